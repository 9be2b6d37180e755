namespace LunchShift.Game.Orders;

/// <summary>The dish table, and the name, colour and icons of each step.</summary>
public sealed class GameCuisines : AdvancedComponentSingleton<GameCuisines>
{
    public required TextAsset cuisineTable;

    /// <summary>A step's name is also the name of its work sound.</summary>
    public Dictionary<int, string> processIndexToName = [];

    public Dictionary<int, Color> processIndexToColor = [];
    public Dictionary<int, Sprite> processIndexToSprite = [], processIndexToSpriteLit = [];
    public readonly List<CuisineInfo> cuisineInfos = [];

    public static CuisineInfo GetCuisineInfo(string? id) =>
        FindCuisineInfo(id) ?? throw new ContentException(GetInstance()!.cuisineTable.FileName, $"there is no dish \"{id}\"");

    /// <summary>Asked several times a frame for each order in play.</summary>
    public static CuisineInfo? FindCuisineInfo(string? id) => GetInstance()!.cuisineInfos.FindByKey(static dish => dish.ID, id);

    public static string GetProcessName(int step) => GetInstance()!.processIndexToName[step];

    public static string GetProcessNameWithColor(int step) => Utils.WrapWithColorTag(GetProcessName(step), GetProcessColor(step));

    public static Color GetProcessColor(int step) => GetInstance()!.processIndexToColor[step];

    public static Sprite GetProcessSprite(int step) => GetInstance()!.processIndexToSprite[step];

    public static Sprite GetProcessSpriteLit(int step) => GetInstance()!.processIndexToSpriteLit[step];

    protected override void OnAwake() => cuisineInfos.AddRange(Table.Read(cuisineTable).Select(row => new CuisineInfo(row)));
}
