namespace LunchShift.Game.Bugs.Glitches;

/// <summary>The interface's text turns into empty boxes. What people say can still be read.</summary>
public sealed class ErrorFontBug : ScriptableBug
{
    public Font? errorFont;
    public int textsPerFrame = 10;

    readonly Activation activation = new();
    readonly List<FontBackup> backups = [];

    public override void Activate()
    {
        if (!activation.TryBegin()) return;
        if (errorFont is null) Log.Warning("[ErrorFontBug] 未指定 ErrorFont，操作已取消。");
        else SwitchTexts(errorFont).Forget(this);
    }

    public override void Deactivate()
    {
        if (!activation.TryEnd()) return;
        foreach (var (text, originalFont) in backups) text.Font = originalFont;
        backups.Clear();
        Log.Info("[ErrorFontBug] 已恢复所有字体。");
    }

    static bool IsSpared(SceneObject text) =>
        text.GetInParents<GameDialogue>() is not null || text.GetInParents<DebugConsole>() is not null;

    async Job SwitchTexts(Font font)
    {
        var texts = Scene.FindAll<Label>(includeInactive: true)
            .Where(text => text.IsAlive() && text.Font != font && !IsSpared(text.SceneObject));
        await Sweep.Over(texts, textsPerFrame, Switch, activation.Token);
        Log.Info($"[ErrorFontBug] 已将 {backups.Count} 个文本切换为错误字体。");

        void Switch(Label text)
        {
            backups.Add(new FontBackup(text, text.Font));
            text.Font = font;
        }
    }

    readonly record struct FontBackup(Label text, Font originalFont);
}
