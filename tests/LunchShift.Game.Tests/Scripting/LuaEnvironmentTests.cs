/*
 * Tests the Lua environment that runs the game's scripts: loading modules, reaching C# objects
 * from Lua, reporting errors, and the bounds on time, stack and memory. The constructor opens an
 * environment over in-memory scripts and puts a Shop into the Lua global shop, which most snippets
 * act on. What the environment prints, warns of or reports as failed lands in lists that the tests
 * read afterwards. The tests of failure run one more call at the end, to show that the same
 * interpreter still works.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using LunchShift.Game.Scripting;
using LunchShift.Game.Scripting.Bridge;
using NLua;

namespace LunchShift.Game.Tests.Scripting;

public sealed class LuaEnvironmentTests : IDisposable
{
    /// <summary>
    /// GetInstance and Instance are declared here and not in Shop, so CS.Shop.GetInstance() works
    /// only if static members are found on the base class too.
    /// </summary>
    public class Single<T> where T : new()
    {
        public static T Instance { get; set; } = new();
        public static T GetInstance() => Instance;
    }

    /// <summary>
    /// A struct that holds a list: a copy has its own Basis but shares Modifiers with the value it
    /// was copied from. ScriptsChangeTheRealObjects depends on this difference.
    /// </summary>
    public record struct Price(int Basis, List<float> Modifiers)
    {
        public readonly void Add(float modifier) => Modifiers.Add(modifier);
    }

    /// <summary>
    /// Gives the dictionary a plain name, since scripts find classes by Type.Name and a generic
    /// type's name carries its arity.
    /// </summary>
    public sealed class Store : Dictionary<string, object>;

    /// <summary>
    /// Not among the classes that Open offers, so a script gets one only through Serve. Its
    /// ToString throws, which shows that an error message about a plate does not depend on its
    /// text.
    /// </summary>
    public sealed class Plate
    {
        public int weight;
        public override string ToString() => throw new InvalidOperationException("no name");
    }

    public sealed class Shop : Single<Shop>
    {
        public Price price = new(10, []);
        public string[] dishes = ["汤", "饭"];
        public DayOfWeek closed;
        public int Coins { get; set; }
        public int Locked { get; } = 1;
        public int Broken => throw new InvalidOperationException("no till");
        /// <summary>
        /// 8 &lt;&lt; 20 characters: 8 MB once in Lua, where each x takes one byte.
        /// </summary>
        public string Page { get; } = new('x', 8 << 20);
        /// <summary>
        /// The value picks the overload, not Lua's number type: 4 / 2 is the float 2.0 in Lua and
        /// still comes here, while 2.5 goes to the float version.
        /// </summary>
        public string Pay(int coins, string note = "none") => $"int {coins} {note}";
        public string Pay(float coins) => $"float {coins}";
        public string Kinds<T>(T a, object b) => $"{a!.GetType().Name} {b.GetType().Name}";
        public string Menu(string[] names) => string.Join('+', names);
        public void Each(Action<string> visit) => Array.ForEach(dishes, visit);
        public void Serve(Action<Plate> eat) => eat(new Plate());
        public bool Has(string dish) => Has(dish, out _);
        public bool Has(string dish, out int place) => (place = Array.IndexOf(dishes, dish)) >= 0;
        /// <summary>
        /// A script leaves out half and gets both values back after the call. Split(7) has bill 7
        /// and ways 2, so half is 3 and bill becomes 1; the right side is worked out before either
        /// is assigned.
        /// </summary>
        public void Split(out int half, ref int bill, int ways = 2) => (half, bill) = (bill / ways, bill % ways);
        public void Burn(int heat) => throw new InvalidOperationException($"着火 {heat}");

        /// <summary>Stands for a slow machine: some microseconds of the processor, however busy the machine is.</summary>
        public void Stall()
        {
            // Processor time of this thread, unlike clock time, does not advance while other
            // threads have the processor.
            var start = ProcessorTime.OfThisThread();
            while (ProcessorTime.OfThisThread() - start < TimeSpan.FromMicroseconds(50)) { }
        }

        /// <summary>
        /// Stands for a built-in that runs for minutes, which no hook can stop: it works on until it is let go, and past the bound.
        /// </summary>
        public void Hold()
        {
            var start = ProcessorTime.OfThisThread();
            while (!Held.IsSet || ProcessorTime.OfThisThread() - start < RunningTime.Limit) Thread.SpinWait(100);
        }
    }

    // The scripts' memory but for 16 MB, made in pieces small enough for the copy that string.rep makes.
    const string Ballast = "local ballast = {} for i = 1, 24 do ballast[i] = ('x'):rep(1 << 10):rep(10 << 10) end ";

    /// <summary>
    /// Static because Shop.Hold, which waits on it, has no reference to the test. Whoever resets it
    /// must set it again, or the thread inside Hold spins for ever.
    /// </summary>
    static readonly ManualResetEventSlim Held = new();

    /// <summary>
    /// Stands for the game's resources, from path to text; a path that is absent reads as null.
    /// </summary>
    readonly Dictionary<string, string> scripts = [];
    readonly List<string> read = [], printed = [], failed = [];
    /// <summary>
    /// A blocking collection, so that a test can wait with a time limit for a warning raised while
    /// another thread is stuck in a script.
    /// </summary>
    readonly BlockingCollection<string> warned = [];
    readonly LuaEnvironment lua;
    int quits;

    public LuaEnvironmentTests()
    {
        // The new Shop must be in place before the Lua global is set, because the global keeps the
        // object it was given. It also keeps one test's changes from reaching the next.
        Shop.Instance = new Shop();
        lua = Open();
        lua.DoString("shop = CS.Shop.GetInstance()");
    }

    public void Dispose() => lua.Dispose();

    LuaEnvironment Open()
    {
        // The classes that scripts can name. Any other name gives null, which a script sees as the
        // error "no class".
        Type[] classes = [typeof(Shop), typeof(Price), typeof(DayOfWeek), typeof(GC), typeof(Store), typeof(Stopwatch)];
        return new LuaEnvironment(
            Read, printed.Add, name => classes.FirstOrDefault(type => type.Name == name), warned.Add, failed.Add, () => quits++);
    }

    [Fact]
    public void AModuleLoadsOnceFromItsResourceAndPrintsChinese()
    {
        // The text begins with a byte order mark, which Lua would not accept as code. The dots in
        // the module name become slashes in the path, and the one printed line shows that the
        // second require did not run the module again.
        scripts["Lua/物品/Lamp.lua"] = "\uFEFFprint('台灯', 1, nil) return { name = '小台灯' }";

        var first = (LuaTable)lua.Require("Lua.物品.Lamp")!;
        lua.DoString("require 'Lua.物品.Lamp'");

        Assert.Equal("小台灯", first["name"]);
        Assert.Equal(["台灯\t1\tnil"], printed);
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("/etc/secret")]
    [InlineData(@"C:\secret")]
    [InlineData("x') print('run') --//")]
    public void AModuleNameIsNeitherCodeNorAWayOutOfTheContent(string name)
    {
        Assert.Contains("not found", Assert.Throws<ScriptFailure>(() => lua.Require(name)).Message);
        // The name is refused before any resource is asked for, not merely looked up in vain.
        Assert.Empty(read);
        Assert.Empty(printed);
    }

    [Theory]
    [InlineData("shop:Pay(2)", "int 2 none")]
    [InlineData("shop:Pay(2.5)", "float 2.5")]
    [InlineData("shop:Pay(4 / 2, '谢谢')", "int 2 谢谢")]
    [InlineData("shop:Kinds(1, 0.5)", "Int32 Single")]
    [InlineData("shop:Menu({ '面', '茶' })", "面+茶")]
    [InlineData("shop.dishes[1] .. shop.dishes.Length", "饭2")]
    [InlineData("shop:Has('饭')", "true\t1")]
    [InlineData("shop:Split(7)", "3\t1")]
    [InlineData("shop.missing", "nil")]
    [InlineData("CS.Price() == shop, CS.Price() == CS.Price()", "false\ttrue")]
    [InlineData("shop == CS.Shop.Instance, shop == CS.Shop()", "true\tfalse")]
    [InlineData("CS.Price(3, nil).Basis, CS.Price().Basis", "3\t0")]
    [InlineData("shop.closed == CS.DayOfWeek.Sunday", "true")]
    [InlineData("coroutine.wrap(function() return shop:Pay(1, 'later') end)()", "int 1 later")]
    public void ScriptsReadMembersAndCallMethods(string expression, string expected)
    {
        // print puts a tab between values, so an expected text with \t stands for several results.
        // The rows also fix some conversions: C# arrays count from 0, so dishes[1] is the second
        // dish, and where the parameter's type gives no guidance a whole number becomes Int32 and
        // a fraction Single.
        lua.DoString($"print({expression})");
        Assert.Equal([expected], printed);
    }

    [Fact]
    public void ScriptsChangeTheRealObjects()
    {
        // Reading shop.price yields a copy of the struct. Setting Basis to 99 therefore changes
        // the copy and leaves 10 in the shop, whereas both Add calls reach the list that the copy
        // shares.
        lua.DoString("""
            shop.Coins = shop.Coins + 5
            shop.closed = CS.DayOfWeek.Friday
            shop.dishes[0] = "粥"
            shop.price:Add(1)
            shop.price.Modifiers:Add(0.5)
            shop.price.Basis = 99
            local store = CS.Store()
            store["名字"] = "午班"
            shop:Each(function(dish) print(store["名字"], dish) end)
            """);

        var shop = Shop.Instance;
        Assert.Equal((5, DayOfWeek.Friday), (shop.Coins, shop.closed));
        Assert.Equal([1, 0.5f], shop.price.Modifiers);
        Assert.Equal(10, shop.price.Basis);
        Assert.Equal(["午班\t粥", "午班\t饭"], printed);
    }

    [Theory]
    [InlineData("error('坏了')", "坏了")]
    [InlineData("local = 1", "expected")]
    [InlineData("require('Lua/Missing')", "no resource 'Lua/Missing.lua'")]
    [InlineData("return shop:Burn(3)", "InvalidOperationException in Shop.Burn: 着火 3")]
    [InlineData("print(shop.Broken)", "no till")]
    [InlineData("pcall(shop.Burn, shop, 1) shop:Burn('hot')", "Shop.Burn does not take (\"hot\")")]
    [InlineData("shop:Burn(nil)", "does not take (nil)")]
    [InlineData("shop:Burn(1 << 40)", "does not take")]
    [InlineData("shop.Burn(1)", "call it with ':'")]
    [InlineData("shop.Coins = 1.5", "'Coins' is of type Int32 and cannot hold 1.5")]
    [InlineData("shop.Locked = 2", "no member 'Locked' that can be set")]
    [InlineData("print(shop.dishes[2])", "IndexOutOfRangeException")]
    [InlineData("print(1 + shop)", "Shop has no op_Addition")]
    [InlineData("shop()", "Shop cannot be called")]
    [InlineData("print(CS.Nobody)", "no class 'Nobody'")]
    [InlineData("shop:Each(function() shop:Burn(7) end)", "着火 7")]
    [InlineData("coroutine.wrap(function() shop:Burn(8) end)()", "着火 8")]
    [InlineData("shop:Serve(function(plate) plate.weight = 'heavy' end)", "cannot hold \"heavy\"")]
    [InlineData("shop:Serve(function(plate) local name = tostring(plate) end)", "no name")]
    [InlineData("shop:Menu(setmetatable({ a = 1 }, { __index = error }))", "does not take (table)")]
    [InlineData("local function f() return 1 + f() end f()", "stack overflow")]
    [InlineData("local function f() coroutine.wrap(shop.Each)(shop, f) end f()", "stack overflow in calls to the game")]
    [InlineData("error({})", "the error object is a table value, not a message")]
    [InlineData("error(nil)", "the error object is a nil value, not a message")]
    [InlineData("local again again = coroutine.wrap(function() again() end) again()", "cannot resume non-suspended coroutine")]
    [InlineData("debug.sethook()", "the hook is the game's")]
    [InlineData("dofile('/')", "cannot read")]
    [InlineData("require('Lua/Bad')", "Lua/Bad")]
    public void AnErrorNamesItsScriptAndLineAndTheEnvironmentGoesOn(string code, string reason)
    {
        scripts["Lua/Bad.lua"] = "\n" + code;

        var error = Assert.Throws<ScriptFailure>(() => lua.Require("Lua/Bad"));

        Assert.StartsWith("Lua/Bad.lua:2: ", error.Message);
        Assert.Contains(reason, error.Message);
        Assert.Equal(["float 0.5"], lua.DoString("return shop:Pay(0.5)"));
    }

    /// <summary>
    /// Each round throws a C# exception through Lua's pcall, and every fortieth runs both
    /// collectors, so five collections fall among the 200 errors. Lua integers come back as long,
    /// hence 200L.
    /// </summary>
    [Fact]
    public void CaughtErrorsAndCollectionsLeaveTheInterpreterSound() => Assert.Equal([200L], lua.DoString("""
        local caught = 0
        for i = 1, 200 do
            if not pcall(shop.Burn, shop, i) then caught = caught + 1 end
            if i % 40 == 0 then CS.GC.Collect() collectgarbage() end
        end
        return caught
        """));

    [Theory]
    [InlineData("while true do end", "in main chunk")]
    [InlineData("local function spin() while true do end end spin()", "in local 'spin'")]
    [InlineData("while true do pcall(function() while true do end end) end", "in main chunk")]
    [InlineData("while true do pcall(error) end", "in main chunk")]
    [InlineData("coroutine.wrap(function() while true do end end)()", "in function <Lua/Bad.lua:2>")]
    [InlineData("assert(coroutine.resume(coroutine.create(function() while true do end end)))", "in main chunk")]
    [InlineData("while true do shop:Each(function() end) end", "")]
    [InlineData("shop:Each(function() while true do end end)", "in function <Lua/Bad.lua:2>")]
    [InlineData("xpcall(error, function() while true do end end)", "in main chunk")]
    [InlineData("xpcall(function() while true do end end, function() while true do end end)", "in main chunk")]
    [InlineData("pcall(debug.sethook) while true do end", "in main chunk")]
    [InlineData("setmetatable({}, { __gc = function() while true do end end }) collectgarbage()", "in main chunk")]
    [InlineData("local co = coroutine.create(function() local _ <close> = setmetatable({}, { __close = function() while true do end end }) "
        + "coroutine.yield() end) coroutine.resume(co) coroutine.close(co)", "in main chunk")]
    [InlineData("coroutine.wrap(function() local _ <close> = setmetatable({}, { __close = function() while true do end end }) "
        + "error('x') end)()", "in function <Lua/Bad.lua:2>")]
    [InlineData("coroutine.wrap(function() pcall(coroutine.resume, 42) while true do end end)()", "in function <Lua/Bad.lua:2>")]
    [InlineData("local t = {} for i = 1, 3e5 do t[i] = i * 7919 % 300007 end "
        + "table.sort(t, coroutine.wrap(function(a, b) while true do a, b = coroutine.yield(a < b) end end))",
        "in function <Lua/Bad.lua:2>")]
    [InlineData("local function f(n) for i = 1, 2e3 do end return 1 + f(n + 1) end f(1)", "in upvalue 'f'")]
    public void AScriptThatRunsTooLongIsStoppedAndTheEnvironmentGoesOn(string code, string where)
    {
        // Several rows try to swallow the stop with pcall, xpcall, a coroutine or a finalizer, and
        // it must get past them all. The row with an empty place can be stopped either in its loop
        // or in the callback, so no place is expected there.
        scripts["Lua/Bad.lua"] = "\n" + code;

        // The failure is carried out through this variable because Unhung.Run returns the time
        // taken.
        ScriptFailure? error = null;
        var took = Unhung.Run(() => error = Assert.Throws<ScriptFailure>(() => lua.Require("Lua/Bad")));

        Assert.True(error!.Message.StartsWith("Lua/Bad.lua:2: "), error.Message);
        Assert.True(error.Message.EndsWith($"{where}: the script ran for more than 0.5 s and was stopped"), error.Message);
        Assert.Equal(ScriptFailureKind.TimeUp, error.Kind);
        // The script must get its full half second; a stop that came early would fail here.
        Assert.True(took.TotalSeconds >= 0.5);
        Assert.Equal(["float 0.5"], lua.DoString("return shop:Pay(0.5)"));
    }

    /// <summary>
    /// A recursion fails as the overflow it is, whoever raises its error again, and however slow the machine, as the one that stalls
    /// shows; one that works at every level is stopped by time, as a loop is.
    /// </summary>
    [Theory]
    [InlineData("while true do end", ScriptFailureKind.TimeUp)]
    [InlineData("local function f() return 1 + f() end f()", ScriptFailureKind.StackOverflow)]
    [InlineData("local function f(n) if n % 16 == 0 then shop:Stall() end return 1 + f(n + 1) end f(0)", ScriptFailureKind.StackOverflow)]
    [InlineData("local function f(n) for i = 1, 2e3 do end return 1 + f(n + 1) end f(1)", ScriptFailureKind.TimeUp)]
    [InlineData("shop:Each(function() local function f() return 1 + f() end f() end)", ScriptFailureKind.StackOverflow)]
    [InlineData("coroutine.wrap(function() local function f() return 1 + f() end f() end)()", ScriptFailureKind.StackOverflow)]
    [InlineData("local _, e = pcall(function() local function f() return 1 + f() end f() end) error(e, 0)",
        ScriptFailureKind.StackOverflow)]
    [InlineData(Ballast + "local kept = {} for i = 1, 8 do kept[i] = false end for i = 1, 8 do kept[i] = shop.Page end",
        ScriptFailureKind.OutOfMemory)]
    [InlineData("error('stack overflow')", ScriptFailureKind.Error)]
    [InlineData("local kept = string.rep('x', 300 << 20)", ScriptFailureKind.OutOfMemory)]
    [InlineData("shop:Each(function() local kept = string.rep('x', 300 << 20) end)", ScriptFailureKind.OutOfMemory)]
    public void AFailureSaysWhyItFailed(string code, ScriptFailureKind kind)
    {
        // In the row with Ballast, 16 MB are left and each page needs 8 MB, so the eight pages
        // cannot all fit. The table kept is filled with false beforehand so that it need not grow
        // later, and the memory runs out on a page rather than on the table.
        scripts["Lua/Bad.lua"] = "\n" + code;

        ScriptFailure? error = null;
        Unhung.Run(() => error = Assert.Throws<ScriptFailure>(() => lua.Require("Lua/Bad")));

        // The kind does not come from the words of the message: error('stack overflow') is a plain
        // Error, while a real overflow that a script catches and raises again remains a
        // StackOverflow.
        Assert.Equal(kind, error!.Kind);
        Assert.StartsWith("Lua/Bad.lua", error.Message);
        Assert.Equal(["float 0.5"], lua.DoString("return shop:Pay(0.5)"));
        // 1 << 10 times 1 << 14 is 16 MB in one string, which fits only if the memory of the
        // failed script can be had again.
        Assert.Equal([16L << 20], lua.DoString("return #('x'):rep(1 << 10):rep(1 << 14)"));
    }

    /// <summary>What the game makes for a script is held to the bound as what the script makes, with the collector stopped too.</summary>
    [Fact]
    public void WhatTheGameMakesForAScriptIsHeldToTheBound()
    {
        // Twelve pages come to 96 MB on top of the ballast's 240 MB. The script drops each at
        // once, so it gets through only if they are reclaimed even though it has stopped the
        // collector.
        lua.DoString($"{Ballast} collectgarbage('stop') for i = 1, 12 do local page = shop.Page end collectgarbage('restart')");

        // The lower limit shows that the ballast was really there. The upper one allows the peak
        // to pass the bound by two pages, 16 MB.
        Assert.InRange(lua.PeakMemory, 240 << 20, ScriptMemory.Bound + 2 * Shop.Instance.Page.Length);
    }

    [Fact]
    public void AFinalizerThatNeverEndsIsStoppedWhenCollectedAndWhenTheScriptsClose()
    {
        const string Stuck = "setmetatable({}, { __gc = function() while true do end end })";
        // The first object is garbage at once and goes with the next collection; the second is
        // held by a global and stays until its environment closes.
        scripts["Lua/Bad.lua"] = $"\n{Stuck}\nkept = {Stuck}";
        lua.Require("Lua/Bad");

        // The collection, and the call that it is part of, have run out of time.
        Unhung.Run(() => Assert.Throws<ScriptFailure>(() => lua.DoString("collectgarbage() collectgarbage()")));
        // A second environment, so that closing can be tested while lua stays open. Both report to
        // the same failed list, which gives the count of 2: one from the collection and one from
        // the close.
        var closing = Open();
        closing.DoString($"kept = {Stuck}");
        Unhung.Run(closing.Dispose);

        Assert.Equal(2, failed.Count);
        // The second finalizer was made by DoString, whose chunk has a name of its own, so that
        // name is replaced before the two messages are compared.
        Assert.All(failed, failure => Assert.EndsWith(
            ": in function <Lua/Bad.lua:2>: the script ran for more than 0.5 s and was stopped (in a finalizer, which is not run again)",
            failure.Replace("[string \"chunk\"]:1", "Lua/Bad.lua:2")));
    }

    [Fact]
    public async Task ACallStuckWhereTheBoundCannotStopItIsNamedAndGivenUpOnThenStoppedWhenItComesBack()
    {
        var hung = new BlockingCollection<string>();
        scripts["Lua/Bad.lua"] = "local function hold() shop:Hold() end\nreturn hold";
        var hold = (LuaFunction)lua.Require("Lua/Bad")!;
        // A warning after 1 s, giving up after 2 s. It is set after the module has loaded, so only
        // the call to hold meets these short times.
        lua.Watchdog = (TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(2));
        LuaEnvironment.Hung += hung.Add;
        try
        {
            Held.Reset();
            // The call blocks its thread inside Hold, so it runs as a task while the test waits
            // for the watchdog.
            var call = Task.Run(() => Assert.Throws<ScriptFailure>(() => lua.Call(hold)));
            var warning = Take(warned);
            var givenUp = Take(hung);
            // Let go only once both messages have come. Hold then returns to Lua with the time
            // already used up, and the call ends as TimeUp.
            Held.Set();

            Assert.Equal(ScriptFailureKind.TimeUp, (await call.WaitAsync(TimeSpan.FromSeconds(30))).Kind);
            Assert.Equal(
                "A script has not come back from Lua/Bad.lua:1: in function <Lua/Bad.lua:1>, and has run no Lua that the time bound "
                + "can stop for 1 s: it is inside a built-in function, a finalizer or the game's own code, or the machine has not let "
                + "it run.", warning);
            Assert.StartsWith("A script has not come back from Lua/Bad.lua:1: in function <Lua/Bad.lua:1>, and has run no Lua that "
                + "the time bound can stop for 2 s: ", givenUp);
            Assert.Empty(failed);
        }
        finally
        {
            // Hung is static and would keep this test's collection after the test. Held is set
            // again because a failed assertion may have skipped the line above, leaving the task's
            // thread in Hold.
            LuaEnvironment.Hung -= hung.Add;
            Held.Set();
        }

        static string Take(BlockingCollection<string> said) =>
            said.TryTake(out var line, TimeSpan.FromSeconds(30)) ? line : throw new TimeoutException("The watchdog said nothing.");
    }

    [Fact]
    public void ExitAsksTheGameToQuitAndTheScriptGoesOnToTheEndOfItsCall()
    {
        scripts["Lua/Bad.lua"] = "\nos.exit(3) print('after')";

        lua.Require("Lua/Bad");

        // The request reaches the game once, but the call is not cut short: the print after
        // os.exit still runs.
        Assert.Equal(1, quits);
        Assert.Equal(["Lua/Bad.lua:2: the script called os.exit: the game quits.", "after"], printed);
    }

    [Fact]
    public void EachCallFromTheGameHasTheWholeTimeToItself()
    {
        // Keeps Lua busy for 0.3 s by the clock. One run fits into the 0.5 s limit but two do not,
        // so the runs below pass only if each call starts with the full time, even after one that
        // used it all up.
        const string Busy = """
            local till = CS.Stopwatch.GetTimestamp() + CS.Stopwatch.Frequency * 0.3
            while CS.Stopwatch.GetTimestamp() < till do end
            """;
        scripts["Lua/Bad.lua"] = "while true do end";
        Unhung.Run(() => Assert.Throws<ScriptFailure>(() => lua.Require("Lua/Bad")));

        lua.DoString(Busy);
        lua.DoString(Busy);
        lua.DoString($"shop:Serve(function() {Busy} end)");
    }

    string? Read(string path)
    {
        // Recorded before the lookup, so a path that does not exist shows up in read as well.
        read.Add(path);
        return scripts.GetValueOrDefault(path);
    }
}
