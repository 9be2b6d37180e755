using LunchShift.Stage.Physics;

namespace LunchShift.Scenes;

/// <summary>A plate of food, as an order or for show.</summary>
static class Dishes
{
    /// <summary>About the length of a shift: the tip's countdown tells how long there is left to serve.</summary>
    const float Patience = 195;

    /// <summary>Taller than the food, so that it is easy to aim at.</summary>
    static readonly Vector3 AimBox = new(0.34f, 0.2f, 0.34f);

    public static SceneObject BuildOrder()
    {
        var dish = ModelOf("Dish");
        var steam = Puffs.OverDish();
        dish.Layer = Order.Layer;
        return dish.With(
            new BoxCollider { IsTrigger = true, Size = AimBox, Center = Vector3.Up * (AimBox.Y / 2) },
            new Order { maxTimeRemaining = Patience },
            new OrderAppear { appears = Stages(dish, shown: 1), particles = steam },
            new OrderInteractableHandler(),
            steam);
    }

    public static SceneObject Display(int stage, Vector3 position)
    {
        var dish = ModelOf("Dish");
        Stages(dish, shown: stage);
        dish.Position = position;
        return dish;
    }

    static Dictionary<int, SceneObject> Stages(SceneObject dish, int shown)
    {
        var stages = Enumerable.Range(1, CuisineInfo.StepCount).ToDictionary(stage => stage, stage => dish.NodeOf($"Stage{stage}"));
        foreach (var (stage, food) in stages) food.Active = stage == shown;
        return stages;
    }
}
