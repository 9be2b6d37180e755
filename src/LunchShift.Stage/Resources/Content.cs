namespace LunchShift.Stage.Resources;

/// <summary>
/// The running world's resources: text, textures, sprites, audio clips, models and templates, each by its path in the
/// content folder without the extension.
/// </summary>
public static class Content
{
    static ContentLibrary Library => World.Current.Content;

    /// <summary>Nothing when there is no such resource.</summary>
    public static T? Find<T>(string path) where T : class => Library.Find<T>(path);

    /// <exception cref="ContentException">There is no such resource, or it is malformed.</exception>
    public static T Load<T>(string path) where T : class => Library.Load<T>(path);

    /// <summary>Every resource of a type directly in a folder, in the order of their names.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class => Library.LoadAll<T>(folder);

    /// <summary>As <see cref="LoadAll{T}"/>, but a broken file is logged and left out, as if it were not there.</summary>
    public static List<T> LoadAllReadable<T>(string folder) where T : class
    {
        List<T> readable = [];
        foreach (var path in Library.Paths<T>(folder))
        {
            try
            {
                readable.Add(Library.Load<T>(path));
            }
            catch (ContentException broken)
            {
                Log.Error(broken.Message);
            }
        }

        return readable;
    }

    public static List<string> Subfolders(string folder) => Library.Subfolders(folder);
}
