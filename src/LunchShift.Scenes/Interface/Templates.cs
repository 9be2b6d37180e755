/*
 * Registers a builder method for each path under a common prefix, so that a lookup in the content
 * library yields a template.
 */
namespace LunchShift.Scenes.Interface;

/// <summary>The templates that the game finds by their resource paths.</summary>
public static class Templates
{
    public static void Register(ContentLibrary content)
    {
        Add("Descriptors/Bool", SettingsPage.ToggleRow);
        Add("Descriptors/Enum", SettingsPage.DropdownRow);
        Add("Descriptors/Float", SettingsPage.SliderRow);
        Add("Dialogs/KeyArray", CookingDialogs.KeyArray);
        Add("Dialogs/PerfectBar", CookingDialogs.PerfectBar);
        Add("Dialogs/QuickHit", CookingDialogs.QuickHit);
        Add("Dialogs/RollingPointer", CookingDialogs.RollingPointer);
        Add("Bluescreen", Covers.BlueScreen);

        // The prefix is added here, so "Bluescreen" is registered as "Prefabs/UI/Bluescreen"; a
        // path passed in must not repeat it.
        void Add(string path, Func<SceneObject> build) => content.Register($"Prefabs/UI/{path}", new Template(build));
    }
}
