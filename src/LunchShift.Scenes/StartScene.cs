/*
 * Builds the menu scene around a single Restaurant. Build creates it first, because the extras and
 * the camera route are placed by its nodes, then puts its root in the scene beside them. Extras
 * supplies the cooks and plates, and TouringCamera the moving view.
 */
using LunchShift.Game.Cameras;
using LunchShift.Game.SceneSwitching;
using LunchShift.Scenes.Interface;

namespace LunchShift.Scenes;

/// <summary>The start menu, over a slow tour of the restaurant with everybody at work.</summary>
static class StartScene
{
    public static SceneObject Build()
    {
        var restaurant = new Restaurant();
        return new SceneObject(GlobalManager.DefaultStartScene).With(
            Globals.Build(),
            Holder(new DialogManager()),
            Holder(StockDialogs.Presets()),
            restaurant.Root,
            Lighting.Daylight(restaurant),
            Lighting.Grading(),
            Extras(restaurant),
            TouringCamera(restaurant["MenuSpline"]),
            StartMenu.Build(),
            Covers.Fader<StartSceneFader>());
    }

    static SceneObject Extras(Restaurant restaurant)
    {
        // Stages 1 to 4 land on places 1, 4, 7 and 10 of the row's 0 to 11, which centres the four
        // plates on its middle, 5.5.
        var plates = Enumerable.Range(1, 4).Select(stage => Dishes.Display(stage, restaurant.PlaceInRow(3 * stage - 2)));
        return new SceneObject("Extras").With(
            AtWork("Lan", step: 2),
            AtWork("Peng", step: 3),
            AtWork("Ke", step: 1),
            AtWork("Instructor", step: 4)).With([.. plates]);

        SceneObject AtWork(string person, int step) => People.Working(person, step, restaurant.Station(step));
    }

    static SceneObject TouringCamera(SceneObject route)
    {
        // The names of the route's children set the order of travel. They compare as text, so "10"
        // would come before "2".
        var points = route.Children.OrderBy(point => point.Name).Select(point => point.Position);
        var path = route.Add(new SplineContainer(new Spline([.. points], isClosed: true)));
        var lean = new MenuCameraParallax { maxPositionOffset = new Vector3(0.12f, 0.06f, 0) };
        var camera = new SceneObject("MainCamera") { LocalRotation = Quaternion.Euler(6, 0, 0) }.With(new Camera(), lean);
        return Holder(new SplinePhotographer { splineContainer = path, loop = true, baseSpeed = 0.16f }, camera);
    }
}
