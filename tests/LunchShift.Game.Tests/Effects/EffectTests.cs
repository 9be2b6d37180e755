/*
 * Runs Lua effects inside a loaded scene and checks how they hear events, how their errors are
 * reported and when they are let go. Scripts hear a manager's event by defining a function named
 * after the manager and the event, such as Bell_OnNone. Errors while an instance is being started
 * reach the caller as exceptions, while those in a running one are logged. Scripts and managers
 * have to be added before Load, and Lua finalizers that print show whether an object is still
 * held.
 */
using LunchShift.Game.Effects;
using LunchShift.Game.Scripting;
using LunchShift.Game.Tests.Scripting;
using NLua;
using NLua.Exceptions;

namespace LunchShift.Game.Tests.Effects;

public sealed class EffectTests : ScriptedScene
{
    /// <summary>
    /// A manager made for these tests, with one event for each number of arguments from none to
    /// three. OnUnfit carries a Bell, a type that is not passed on to scripts, so a handler for it
    /// stays silent.
    /// </summary>
    sealed class Bell : AdvancedComponentSingleton<Bell>
    {
        public readonly SceneEvent OnNone = new();
        public readonly SceneEvent<string[]> OnOne = new();
        public readonly SceneEvent<string, bool> OnTwo = new();
        public readonly SceneEvent<int, int, float> OnThree = new();
        public readonly SceneEvent<Bell> OnUnfit = new();
    }

    public EffectTests() => OtherManagers.Add(() => new Bell());

    static Bell TheBell => Bell.GetInstance()!;

    [Fact]
    public void AScriptHearsEventsOfEachArityUntilItIsUnregistered()
    {
        AddScript("A", """
            function E:Bell_OnNone() print(self.name) end
            function E:Bell_OnOne(ids) print(ids.Length, ids[0]) end
            function E:Bell_OnTwo(...) print(...) end
            function E:Bell_OnThree(...) print(...) end
            function E:Bell_OnUnfit() print("never") end
            """);
        Load();
        var effect = GameEffects.GetInstance()!.Register(TheBell, "test", "A");

        RingAll();
        Assert.Equal(["名A", "1\t汤", "饭\ttrue", "1\t2\t0.5"], TakePrinted());

        GameEffects.GetInstance()!.Unregister(effect);
        // A second call for the same effect must pass without an exception.
        GameEffects.GetInstance()!.Unregister(effect);
        RingAll();
        Assert.Empty(TakePrinted());

        static void RingAll()
        {
            TheBell.OnNone.Invoke();
            TheBell.OnOne.Invoke(["汤"]);
            TheBell.OnTwo.Invoke("饭", true);
            TheBell.OnThree.Invoke(1, 2, 0.5f);
            TheBell.OnUnfit.Invoke(TheBell);
        }
    }

    [Fact]
    public void AWrapperCallsOnlyWhileItIsEnabledAndRegistered()
    {
        Load();
        var lua = GameLua.GetInstance()!;
        var table = (LuaTable)lua.Lua!.DoString("return { Ring = function() print('rang') end }")[0]!;
        // A name without a function in the table gives an inactive wrapper and no exception.
        Assert.False(lua.RegisterLuaEvent(table, "Missing", TheBell.OnNone).IsActive);
        // The wrapper starts disabled, so the first ring below is not heard.
        var wrapper = lua.RegisterLuaEvent(table, "Ring", TheBell.OnNone);

        TheBell.OnNone.Invoke();
        wrapper.IsEnabled = true;
        TheBell.OnNone.Invoke();
        lua.UnregisterLuaEvent(wrapper);
        // Registering again does not revive a wrapper that was unregistered, so one of the three
        // rings is heard.
        wrapper.Register();
        TheBell.OnNone.Invoke();

        Assert.Equal(["rang"], TakePrinted());
    }

    [Fact]
    public void AnErrorIsLoggedWithItsScriptAndLineAndStopsNobodyElse()
    {
        AddScript("A", """
            function E:OnUpdate() error("frame") end
            function E:Bell_OnNone() CS.GameBackpack.GetInstance():Contains(1, 2) end
            function E:OnDeactivate() error("end") end
            """);
        AddScript("B", "function E:OnUpdate(dt) print(dt) end function E:Bell_OnNone() print('heard') end");
        Load();
        // A sixteenth is exact in binary, so Lua prints it without rounding.
        Host.FrameTime = 0.0625f;
        var broken = Backpack.Activate("a");
        Backpack.Activate("b");

        Host.RunFrames(2);
        TheBell.OnNone.Invoke();
        Backpack.Deactivate("a");
        Host.RunFrame();

        // B gets its three updates and its event although A fails beside it.
        Assert.Equal(["0.0625", "0.0625", "heard", "0.0625"], TakePrinted());
        Assert.True(broken.AttachedObject.IsDestroyed);
        // A's OnUpdate is there for more than one frame, yet its error is logged once.
        Assert.Collection(TakeErrors(),
            error => Assert.Contains("Lua/A.lua:2: frame", error),
            error => Assert.Contains("Lua/A.lua:3: GameBackpack.Contains does not take (1, 2)", error),
            error => Assert.Contains("Lua/A.lua:4: end", error));
    }

    [Theory]
    [InlineData("OnActivate")]
    [InlineData("Bell_OnThree")]
    public void AnInstanceWhoseIndexFailsIsRefusedAndHearsNothing(string field)
    {
        // The error comes from looking the field up, before any hook is called, since the instance
        // is empty and each lookup goes through strict.
        AddScript("A", $$"""
            local function strict(_, key) if key == "{{field}}" then error("undefined") end return E[key] end
            function E.New() return setmetatable({}, { __index = strict }) end
            function E:Bell_OnNone() print("heard") end
            """);
        Load();

        Assert.Equal("Lua/A.lua:2: undefined", Assert.ThrowsAny<LuaScriptException>(() => Backpack.Activate("a")).Message);

        // Bell_OnNone may have been read before the failure, so the ring checks that nothing of
        // the refused instance still listens.
        TheBell.OnNone.Invoke();
        Assert.Empty(TakePrinted());
        Assert.Empty(Backpack.Items);
    }

    [Theory]
    [InlineData("OnActivate")]
    [InlineData("OnUpdate")]
    [InlineData("Bell_OnTwo")]
    public void AnInstanceThatCannotStartIsLetGoOf(string failing)
    {
        // The finalizer prints when the instance is collected, which cannot happen while anything
        // still refers to it.
        AddScript("A", $$"""
            local function freed() print("freed") end
            local function strict(_, key) if key == "{{failing}}" then error("refused") end return E[key] end
            function E.New() return setmetatable({}, { __index = strict, __gc = freed }) end
            function E:OnActivate() if "{{failing}}" == "OnActivate" then error("refused") end end
            """);
        Load();

        Assert.ThrowsAny<LuaScriptException>(() => Backpack.Activate("a"));
        // The second pass collects what became free through the finalizers of the first.
        GameLua.GetInstance()!.DoString("collectgarbage() collectgarbage()");

        Assert.Equal(["freed"], TakePrinted());
    }

    /// <summary>
    /// The last case puts a table where a function belongs; that value has to be let go of as well.
    /// </summary>
    [Theory]
    [InlineData("OnDeactivate", "OnActivate", "function() return guard end")]
    [InlineData("OnUpdate", "OnActivate OnDeactivate", "function() return guard end")]
    [InlineData("OnUpdate", "OnActivate OnDeactivate", "{ guard }")]
    public void AnInstanceThatFailsWhileItsHooksAreReadLetsGoOfThoseAlreadyRead(string failing, string read, string hookValue)
    {
        // Each field holds a guard that tells when nothing holds the field's value any more.
        var fields = string.Join(", ", read.Split(' ').Select(name => $"{name} = hook('{name}')"));
        AddScript("A", $$"""
            local function hook(name)
                local guard = setmetatable({}, { __gc = function() print(name) end })
                return {{hookValue}}
            end
            local function strict(_, key) if key == "{{failing}}" then error("refused") end end
            function E.New() return setmetatable({ {{fields}} }, { __index = strict }) end
            """);
        Load();

        Assert.ThrowsAny<LuaScriptException>(() => Backpack.Activate("a"));
        GameLua.GetInstance()!.DoString("collectgarbage() collectgarbage()");

        // The output is sorted because the order of collection does not matter here, so the names
        // in the attribute must be in alphabetical order.
        Assert.Equal(read.Split(' '), TakePrinted().Order());
    }

    [Fact]
    public void ScriptsMayAddAndRemoveEffectsInTheMiddleOfAFrame()
    {
        // As a task, this script removes the tasks, itself included, while they are being updated
        // and adds an item.
        AddScript("A", """
            function E:OnUpdate()
                CS.GameTasks.GetInstance():DeactivateAll()
                CS.GameBackpack.GetInstance():Activate("b")
            end
            """);
        AddScript("B", "function E:OnUpdate() print(self.taskHost and 'task' or 'item') end");
        Load();
        Tasks.ActivateTask("a");
        Tasks.ActivateTask("b");

        Host.RunFrames(2);

        // Over two frames there is one print: the removed task "b" is not updated any more, and
        // the new item is first updated in the second frame.
        Assert.Equal(["item"], TakePrinted());
    }

    [Fact]
    public void AScriptThatCannotBeLoadedHasNoNameAndItsPathIsNeverRun()
    {
        AddScript("EffectBase", "");
        Load();

        // The name closes the quotes and goes on with a print, so it would show in the output if
        // it were pasted into Lua code. It has to be looked up as a plain path, which fails and is
        // logged.
        Assert.Equal(("", ""), GameEffects.GetInstance()!.GetEffectInfo("EffectBase') print('run') --"));

        Assert.Contains("not found", Assert.Single(TakeErrors()));
        Assert.Empty(TakePrinted());
        Assert.Equal(("名EffectBase", "述EffectBase"), GameEffects.GetInstance()!.GetEffectInfo(""));
    }

    [Fact]
    public void ScriptsReachTheStageAndTheValuesByBareNames()
    {
        Load();

        // The price is 10 raised by a half, which makes 15, and the lamp's Z is 3 * 2 - 2 = 4.
        GameLua.GetInstance()!.DoString("""
            local values, numbers = CS.ValuesDictionary(), CS.IntList()
            values:SetValue("price", CS.FracInt(10))
            values["price"]:AddMultiplicativeFrac(0.5)
            numbers:Add(4)
            local lamp = CS.Scene.Add(CS.SceneObject("灯"))
            lamp:Add(CS.Light())
            lamp.Position = CS.Vector3(1, 2, 3) * 2 + -(2 * CS.Vector3.One)
            print(values["price"].Value, numbers[0], CS.Scene.Find("灯").Position.Z, lamp:Get(CS.Light).SceneObject.Name)
            """);

        Assert.Equal(["15\t4\t4.0\t灯"], TakePrinted());
    }

    [Fact]
    public void LeavingTheSceneEndsTheEffectsAndClosesLuaAtTheEndOfTheFrame()
    {
        // The global keeps its table alive for as long as the Lua state, so "closed" marks the
        // moment the state is closed.
        AddText("Lua/Main.lua", "print('main') closing = setmetatable({}, { __gc = function() print('closed') end })");
        AddScript("A", "function E:OnDeactivate() print('ended') end");
        Load();
        Backpack.Activate("a");

        Host.World.Scenes.Load("Game");
        // The effect ends during the call to Load, while its Lua state is still open.
        Assert.Equal(["main", "ended"], TakePrinted());
        Host.RunFrame();
        // The new scene's Main runs before the old state is closed at the end of the frame.
        Assert.Equal(["main", "closed"], TakePrinted());
        Assert.False(Backpack.Contains("a"));

        Tasks.ActivateTask("a");
        // Disposing Lua on its own has to end the running task first and takes the effects manager
        // with it.
        GameLua.GetInstance()!.Dispose();
        Assert.Equal(["ended"], TakePrinted());
        Assert.Null(GameEffects.GetInstance());
    }
}
