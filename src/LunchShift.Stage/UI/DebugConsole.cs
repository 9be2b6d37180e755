/*
 * Keeps a rolling window of log lines in a label and runs typed commands, which it finds by
 * reflection. Build puts the component on the canvas object, outside the panel it hides, so it
 * goes on collecting lines while closed. Journal entries and echoed commands both end in Print,
 * and submitted text goes from the field to Run.
 */
using System.Reflection;
using LunchShift.Stage.Input;

namespace LunchShift.Stage.UI;

/// <summary>Shows the latest log lines and runs commands by name. The backquote key opens and closes it.</summary>
public sealed class DebugConsole(SceneObject panel, Label output, TextField input) : Component
{
    const int LinesKept = 12;

    readonly Queue<string> lines = new();
    /// <summary>
    /// The search waits for the first command and its result is kept, so assemblies loaded later
    /// add no commands.
    /// </summary>
    readonly Lazy<Dictionary<string, Action>> commands = new(FindCommands);

    public bool IsOpen => panel.Active;

    public static SceneObject Build()
    {
        var output = new Label { Size = 15, Alignment = Anchor.BottomLeft };
        var typed = new Label { Size = 17, Alignment = Anchor.Left };
        var input = new TextField { Label = typed };
        var log = new SceneObject("Log").With(UIRect.Across(1, 270), new SceneObject("Lines").With(UIRect.Fill(12, 4), output));
        log.Rect.Clips = true;
        var panel = new SceneObject("Panel") { Active = false }.With(
            UIRect.Across(1, 304),
            new Image { Color = Color.Hex(0x101418, 0.92f) },
            log,
            new SceneObject("Command").With(
                UIRect.Across(0, 34),
                new Image { Color = Color.Hex(0x2A323A) },
                input,
                new SceneObject("Text").With(UIRect.Fill(12), typed)));
        return new SceneObject(nameof(DebugConsole))
            .With(new Canvas { Order = CanvasOrder.DebugConsole }, new DebugConsole(panel, output, input), panel);
    }

    public void Run(string command)
    {
        Print($"> {command}");
        // Case and surrounding blanks do not matter. An unknown or empty name lists the commands
        // instead.
        if (commands.Value.TryGetValue(command.Trim(), out var action)) Log.Guard(static run => run(), action, this);
        else Print($"Commands: {string.Join(", ", commands.Value.Keys.Order())}");
    }

    protected override void OnCreate()
    {
        World.Current.Journal.Written += Print;
        input.OnSubmit.AddListener(command =>
        {
            input.Value = "";
            Run(command);
        });
    }

    // After the field's own update, so that the key that opens the console is not typed into it.
    protected override void LateUpdate()
    {
        if (!Keyboard.WasPressed(Key.Backquote)) return;
        panel.Active = !panel.Active;
        input.Value = "";
        // IsOpen already reads the flipped panel, so the field is selected on opening only.
        if (IsOpen) Pointers.Selected = input.SceneObject;
    }

    /// <summary>
    /// Undoes the subscription from OnCreate; without this the journal would keep calling a
    /// destroyed console.
    /// </summary>
    protected override void OnDestroy() => World.Current.Journal.Written -= Print;

    static Dictionary<string, Action> FindCommands()
    {
        // A command has to be declared in an assembly that references this one; the rest are
        // skipped before their types are read.
        var stage = typeof(DebugConsole).Assembly.GetName().Name;
        var found =
            from assembly in AppDomain.CurrentDomain.GetAssemblies()
            where assembly.GetReferencedAssemblies().Any(reference => reference.Name == stage)
            from type in assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            from command in method.GetCustomAttributes<ConsoleCommandAttribute>()
            select (command.Name, method.CreateDelegate<Action>());
        // Two commands whose names differ only in case throw here, as a repeated key.
        return found.ToDictionary(StringComparer.OrdinalIgnoreCase);
    }

    void Print(LogEntry entry)
    {
        // Just the first line of a message is kept, so that an entry takes one place among the
        // lines.
        var line = entry.Message.Split('\n')[0];
        Print(entry.Level == LogLevel.Info ? line : $"<color={(entry.Level == LogLevel.Error ? "red" : "yellow")}>{line}</color>");
    }

    void Print(string line)
    {
        lines.Enqueue(line);
        if (lines.Count > LinesKept) lines.Dequeue();
        output.Text = string.Join('\n', lines);
    }
}
