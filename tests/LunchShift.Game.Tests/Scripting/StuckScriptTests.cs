using NLua.Exceptions;

namespace LunchShift.Game.Tests.Scripting;

/// <summary>A script that never returns is stopped like one that fails, on each road into Lua, and the game goes on.</summary>
public sealed class StuckScriptTests : ScriptedScene
{
    const string Stopped = "the script ran for more than 0.5 s and was stopped";

    public StuckScriptTests()
    {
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
            if (road == "task") failure = Assert.Throws<LuaScriptException>(() => Tasks.ActivateTask("a")).Message;
            else
            {
                Backpack.Activate("a");
                if (road == "event") Backpack.Activate("b");
                Host.RunFrame();
                failure = TakeError();
            }
        });

        Assert.Contains($"Lua/A.lua:2: {where}: {Stopped}", failure);
        Assert.InRange(took.TotalSeconds, 0.5, 2);
        GoesOn();
    }

    /// <summary>Stopped once, a frame's work that never returns would hold up every frame after as long again.</summary>
    [Fact]
    public void AStuckFrameHookIsStoppedOnceAndNotCalledAgain()
    {
        AddScript("A", "function E:OnUpdate() print('A') while true do end end");
        Load();
        Backpack.Activate("a");
        Unhung.Run(() => Host.RunFrame());
        Assert.Contains(Stopped, TakeError());

        var later = Unhung.Run(() => Host.RunFrames(5));
        Assert.InRange(later.TotalSeconds, 0, 0.4);
        Assert.DoesNotContain("A", TakePrinted()[1..]);
        Assert.Equal(["Item_a: its OnUpdate was stopped for running too long, and is not called again."], TakeWarnings());
        GoesOn();
    }

    /// <summary>Another script starts and runs, frame after frame.</summary>
    void GoesOn()
    {
        if (!Backpack.Contains("b")) Backpack.Activate("b");
        Host.RunFrames(2);
        Assert.Equal(["B", "B"], TakePrinted()[^2..]);
    }
}
