/*
 * Adds working parts to the restaurant's model and builds the managers that use them. Creating a
 * Kitchen already fits out the four stations, and Orders later collects their process points. Room
 * adds the remaining places and returns the model's root, while Orders and Staff return objects of
 * their own. The step table feeds both the stations and the dictionaries in Cuisines, which keeps
 * names, colours and icons in agreement.
 */
using LunchShift.Game.Booster;
using LunchShift.Game.Staffs;
using LunchShift.Stage.Navigation;

namespace LunchShift.Scenes;

/// <summary>Makes the restaurant's model a place of work: stations, table, door and staff, and the managers that run them.</summary>
sealed class Kitchen(Restaurant restaurant)
{
    /// <summary>
    /// The number selects the station in the model and the icon files, and is the key of every
    /// dictionary made by ByStep, so it must be unique.
    /// </summary>
    static readonly Step[] Steps =
    [
        new(1, "备菜", "水槽", Color.Hex(0x3FA07A), "Washing"),
        new(2, "切配", "砧板", Color.Hex(0xE8A838), "Chopping"),
        new(3, "烹炒", "灶台", Color.Hex(0xD8452F), "Frying"),
        new(4, "装盘", "装盘台", Color.Hex(0x4A86C5), "Plating"),
    ];

    /// <summary>
    /// Filled once, at construction. As a computed property it would add the components again at
    /// each access.
    /// </summary>
    public ProcessPointInteractableHandler[] Stations { get; } = [.. Steps.Select(step => FitOut(restaurant.Station(step.Number), step))];

    public static GameCuisines Cuisines() => new()
    {
        cuisineTable = TableFile("Dishes"),
        processIndexToName = ByStep(step => step.Name),
        processIndexToColor = ByStep(step => step.Color),
        processIndexToSprite = ByStep(step => Content.Load<Sprite>($"Sprites/Steps/{step.Number}")),
        processIndexToSpriteLit = ByStep(step => Content.Load<Sprite>($"Sprites/Steps/{step.Number}_Lit")),
    };

    /// <summary>
    /// Changes the model itself, so call it once per restaurant; a second call would add the
    /// components again.
    /// </summary>
    public SceneObject Room()
    {
        restaurant["OrderTable"].Add(new OrderPlaceAreaInteractableHandler());
        restaurant["Door"].Add(new DoorInteractableHandler { doorText = "大门", doorSubText = "有哪里不对劲，就从这里离开" });
        restaurant["StairNook"].Add(new StuckOnTheStairTrigger());
        return restaurant.Root.With(new NavMesh());
    }

    /// <summary>The manager stands on the table, which is where its bell is heard from.</summary>
    public SceneObject Orders()
    {
        // The first two places define the whole row, so they must differ. With the middle at x = 0
        // and places at -1 and -0.5, the offset is -1, the direction +x and the spacing 0.5.
        var (first, next) = (restaurant.PlaceInRow(0), restaurant.PlaceInRow(1));
        var row = Holder(new OrdersPlaceArea
        {
            offset = first - restaurant.MiddleOfRow,
            direction = (next - first).Normalized(),
            spacing = Vector3.Distance(first, next),
        });
        var manager = new GameOrders
        {
            orderTable = TableFile("Orders"),
            orderReduceSpeed = 1,
            processPoints = Array.ConvertAll(Stations, station => station.SceneObject.Require<ProcessPoint>()),
            ordersPlacingPoint = row,
            orderTemplate = new Template(Dishes.BuildOrder),
        };
        // The row is a child of the manager, which stands at the middle of the row; that is why
        // the offset above is measured from there.
        return new SceneObject(nameof(GameOrders)) { LocalPosition = restaurant.MiddleOfRow }.With(manager, row);
    }

    public SceneObject Staff(Player player)
    {
        // The player's body joins the same pool as the two cooks, so the manager finds all of them
        // in one place.
        var pool = new SceneObject("StaffPool").With(
            player.Body,
            People.Cook("Lan", "60012").At(restaurant["CookStart1"]),
            People.Cook("Peng", "60013").At(restaurant["CookStart2"]));
        var manager = new GameStaffs
        {
            staffInfoTable = TableFile("Staff"),
            staffPool = pool,
            staffTemplate = new Template(() => People.Cook("Ke")),
            staffEmployPosition = restaurant["HiringPoint"],
        };
        return Holder(manager, pool);
    }

    /// <summary>
    /// Adds the process point as well as the handler, because Orders requires a ProcessPoint on
    /// each station's object.
    /// </summary>
    static ProcessPointInteractableHandler FitOut(SceneObject station, Step step)
    {
        station.Add(new ProcessPoint { processStep = step.Number, pointName = step.StationName });
        var qte = Definition.Read<ScriptableQTE>(Content.Load<TextAsset>($"QTEDefinitions/{step.Qte}"));
        return station.Add(new ProcessPointInteractableHandler { qte = qte });
    }

    /// <summary>
    /// ToDictionary throws if two steps share a number.
    /// </summary>
    static Dictionary<int, T> ByStep<T>(Func<Step, T> value) => Steps.ToDictionary(step => step.Number, value);

    sealed record Step(int Number, string Name, string StationName, Color Color, string Qte);
}
