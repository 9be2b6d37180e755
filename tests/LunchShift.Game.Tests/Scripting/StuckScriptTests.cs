/*
 * Puts scripts that never return, or that use up the stack or the memory, behind each way into
 * Lua: the entry module, frame hooks, event handlers, tasks and listeners. The constructor gives
 * items b and c their scripts, and a test adds its own A or entry module before Load. Calls that
 * could hang run through Unhung, which ends the process when they take too long. Tests then
 * compare the error and the warning, and GoesOn shows that script B still runs.
 */
using LunchShift.Game.SceneSwitching;
using LunchShift.Game.Scripting;

namespace LunchShift.Game.Tests.Scripting;

/// <summary>A script that never returns is stopped like one that fails, on each road into Lua, and the game goes on.</summary>
public sealed class StuckScriptTests : ScriptedScene
{
    const string Stopped = "the script ran for more than 0.5 s and was stopped";

    public StuckScriptTests()
    {
        // The table of the base class ends without a line break, hence the one in front. B prints
        // once a frame, which GoesOn counts on; C hangs as it is activated, for the task that
        // activates it from within A.
        ItemTable += "\nc,,,C,,,";
        AddScript("B", "function E:OnUpdate() print('B') end");
        AddScript("C", "function E:OnActivate() while true do end end");
    }

    [Fact]
    public void AnEntryModuleThatNeverEndsIsStoppedAndTheSceneStarts()
    {
        AddText("Lua/Main.lua", "require('Lua/EffectBase')\nwhile true do end");

        Unhung.Run(Load);

        Assert.Contains($"Lua/Main.lua:2: in main chunk: {Stopped}", TakeError());
        GoesOn();
    }

    /// <summary>
    /// The last case nests: A's task calls into the game, which activates c, whose script loops.
    /// The stop has to come back through both, so the message names the line in A first and then
    /// the one in C.
    /// </summary>
    [Theory]
    [InlineData("frame", "function E:OnUpdate() while true do end end", "in function 'Lua/A.OnUpdate'")]
    [InlineData("event", "function E:GameBackpack_OnItemActivated(id) while id == 'b' do end end",
        "in function 'Lua/A.GameBackpack_OnItemActivated'")]
    [InlineData("task", "function E:OnActivate() local function spin() while true do end end spin() end", "in local 'spin'")]
    [InlineData("task", "function E:OnActivate() CS.GameBackpack.GetInstance():Activate('c') end",
        "Lua/C.lua:2: in function 'Lua/C.OnActivate'")]
    public void AnEffectThatNeverReturnsIsStoppedAndFailsLikeAnyOther(string road, string body, string where)
    {
        AddScript("A", body);
        Load();

        var failure = "";
        var took = Unhung.Run(() =>
        {
            // A task's failure is thrown to whoever activated it; that of a frame hook or a
            // handler is logged instead, and the game's call returns.
            if (road == "task") failure = Assert.Throws<ScriptFailure>(() => Tasks.ActivateTask("a")).Message;
            else
            {
                Backpack.Activate("a");
                // The handler loops only for 'b', so activating a, which brings the script in,
                // cannot hang by itself.
                if (road == "event") Backpack.Activate("b");
                Host.RunFrame();
                failure = TakeError();
            }
        });

        Assert.Contains($"Lua/A.lua:2: {where}: {Stopped}", failure);
        // The script must get its whole half second before it is stopped; the upper bound is
        // Unhung's.
        Assert.True(took.TotalSeconds >= 0.5);
        GoesOn();
    }

    /// <summary>
    /// Stopped once, a frame's work or a handler that never returns, or that overflows the stack or the memory, would hold up every
    /// frame or event after as long again.
    /// </summary>
    [Theory]
    [InlineData("OnUpdate() print('A') while true do end", Stopped, "Item_a: its OnUpdate was stopped for running too long")]
    [InlineData("OnUpdate() print('A') local function f() return 1 + f() end f()", "stack overflow",
        "Item_a: its OnUpdate overflowed the stack")]
    [InlineData("OnUpdate() print('A') self.kept = string.rep('x', 300 << 20)", "Lua/A.lua:2: not enough memory",
        "Item_a: its OnUpdate ran out of memory")]
    [InlineData("GameBackpack_OnItemActivated() print('A') while true do end", Stopped,
        "GameBackpack_OnItemActivated: the handler was stopped for running too long")]
    [InlineData("GameBackpack_OnItemActivated() print('A') local function f() return 1 + f() end f()", "stack overflow",
        "GameBackpack_OnItemActivated: the handler overflowed the stack")]
    [InlineData("OnUpdate() print('A') coroutine.wrap(function() local function f() return 1 + f() end f() end)()", "stack overflow",
        "Item_a: its OnUpdate overflowed the stack")]
    public void ARunawayFrameHookOrHandlerFailsOnceAndIsNotCalledAgain(string function, string failure, string warning)
    {
        // Each row completes "function E:" with a name, parameters and a body. In the memory row,
        // 300 << 20 asks for 300 MB in one string, more than the 256 MB that scripts may hold.
        AddScript("A", $"function E:{function} end");
        Load();
        Unhung.Run(() =>
        {
            Backpack.Activate("a");
            Host.RunFrame();
        });
        Assert.Contains(failure, TakeError());

        // Activating another item raises the event again for the handler rows, and the five frames
        // would call the hook again in the others. A single "A" printed shows that neither ran
        // twice.
        Unhung.Run(() =>
        {
            Backpack.Activate("plain");
            Host.RunFrames(5);
        });
        Assert.Equal(["A"], TakePrinted());
        Assert.Equal([$"{warning}, and is not called again."], TakeWarnings());
        GoesOn();
    }

    [Fact]
    public void AFrameHookThatKeepsWhatItAllocatesFailsAtTheBoundAndIsNotCalledAgain()
    {
        // Keeps another 32 MB each frame (1 MB repeated 32 times). Seven make 224 MB, and an
        // eighth would fill 256 MB with nothing left for the rest of the state.
        AddScript("A", "function E:OnUpdate() self.kept = self.kept or {} self.kept[#self.kept + 1] = ('x'):rep(1 << 20):rep(32) end");
        Load();
        Backpack.Activate("a");

        // Ends at the first failure, so that what is checked below comes from one frame; the limit
        // of 20 ends the loop if no failure comes.
        for (var frame = 0; frame < 20 && !Logged.Any(line => line.Contains("not enough memory")); frame++) Host.RunFrame();

        Assert.Contains("Lua/A.lua:2: not enough memory: the scripts may hold no more than 256 MB", TakeError());
        Assert.Equal(["Item_a: its OnUpdate ran out of memory, and is not called again."], TakeWarnings());
        GoesOn();
    }

    /// <summary>
    /// A listener that a script adds to one of the game's events itself is switched off as the handlers are, and is taken off its
    /// event as the scripts close, however long the event lives.
    /// </summary>
    [Fact]
    public void AListenerThatAScriptAddsIsSwitchedOffWhenItRunsAwayAndGoesWithTheScripts()
    {
        // The first listener hangs only on 'b', and its line number is the one in the warning
        // below. The second never hangs, and must keep working after the first is switched off.
        AddText("Lua/Main.lua", """
            CS.GameBackpack.GetInstance().OnItemActivated:AddListener(function(id) print(id) while id == 'b' do end end)
            CS.SceneSwitcher.OnSceneFadeIn:AddListener(function(scene) print(scene) end)
            """);
        Load();

        // Unlike a handler's, a listener's failure reaches the code that raised the event.
        Unhung.Run(() => Assert.Throws<ScriptFailure>(() => Backpack.Activate("b")));
        Backpack.Activate("plain");
        SceneSwitcher.OnSceneFadeIn.Invoke("Game");
        Assert.Equal(["b", "Game"], TakePrinted());
        Assert.Equal(["Lua/Main.lua:1: the function was stopped for running too long, and is not called again."], TakeWarnings());

        // Leaving the scene closes the scripts, but the fade-in event is static and lives on. A
        // listener left on it would print "Game" once more.
        Host.World.Scenes.Register("Empty", () => new SceneObject("Empty"));
        Host.World.Scenes.Load("Empty");
        Host.RunFrame();
        SceneSwitcher.OnSceneFadeIn.Invoke("Game");
        Assert.Empty(TakePrinted());
    }

    /// <summary>Another script starts and runs, frame after frame.</summary>
    void GoesOn()
    {
        // Some tests have activated b already. Only the last two lines are compared, since the
        // script under test or an earlier frame of B may have printed before them.
        if (!Backpack.Contains("b")) Backpack.Activate("b");
        Host.RunFrames(2);
        Assert.Equal(["B", "B"], TakePrinted()[^2..]);
    }
}
