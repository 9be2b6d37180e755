/*
 * Assembles all that the bad, normal and true endings need. Build reads the tables and stories
 * into one EndingActBooster, and hangs it in a holder beside the farewell and the dark scene, both
 * of which start hidden. Waking one of them sets off its Cues: the farewell dismisses the cooks,
 * while the dark scene turns the daylight off and puts the HUD panels away. Neither effect is
 * undone here.
 */
using LunchShift.Game.Booster;
using LunchShift.Game.Bugs;
using LunchShift.Game.Bugs.Glitches;
using LunchShift.Game.Staffs;
using LunchShift.Scenes.Interface;

namespace LunchShift.Scenes;

/// <summary>The stories, figures and places of the three endings.</summary>
static class Endings
{
    /// <summary>Further from the restaurant than the camera can see.</summary>
    static readonly Vector3 FarAway = new(0, 0, 200);

    public static SceneObject Build(Restaurant restaurant, SceneObject daylight)
    {
        // Titles and messages are taken from the same rows, so entry i of one list belongs to
        // entry i of the other, in table order.
        var boxes = Table.Read(TableFile("TrueEndingBoxes"));
        var farewell = Farewell(restaurant);
        var dark = DarkScene(daylight);
        var doorNode = dark.NodeOf("DarkDoor");
        var door = doorNode.Add(People.Talk(new Tip("门", "把这里都看过一遍，再走")));
        // Three props and four friends make seven. The door already hangs in the scene and would
        // be found too; left in, it would have to be used before its own tip could change.
        var things = dark.GetAllInChildren<AdvancedInkInteractableHandler>().FindAll(handler => handler != door);
        doorNode.Add(new DoorWhenAllSeen(door, things, new Tip("门", "都看过了，推门出去")));
        var act = new EndingActBooster
        {
            beDialogues = ByBug(row => Content.Load<TextAsset>(row.RequiredText("InkPath"))),
            beTitles = ByBug(row => row.RequiredText("Title")),
            beAchievements = ByBug(row => row.RequiredText("Achievement")),

            neActors = [farewell],
            neStartIntro = StoryFile("Normal/Start"),
            neEndIntro = StoryFile("Normal/End"),
            neCameraPos = restaurant["EndingCamera"],
            neAchievement = "ACHIEVEMENT_NE",

            teStartIntro = StoryFile("True/Start"),
            loopTimeToTitle = [.. boxes.Select(row => row.RequiredText("Title"))],
            loopTimeToMessage = [.. boxes.Select(row => row.RequiredText("Message"))],
            teAnotherSelf = StoryFile("True/AnotherSelf"),
            teAnotherSelf2 = StoryFile("True/AnotherSelf2"),
            blackScenePos = dark.NodeOf("DarkStart"),
            teActors = [dark],
            teInteractions = things,
            doorInteraction = door,
            teEndIntro1 = StoryFile("True/End1"),
            teEndIntro2 = StoryFile("True/End2"),
            bluescreenBug = LastBluescreen(),
            graduate = Content.Load<Sprite>("Sprites/Graduate"),
            poster = Content.Load<Sprite>("Sprites/Poster"),
            teAchievement = "ACHIEVEMENT_TE",
        };
        return Holder(act, farewell.Hidden(), dark.Hidden());

        // Each call reads the table again and keys it by BugID, so the three dictionaries share
        // their keys, and a row needs InkPath, Title and Achievement.
        static Dictionary<string, T> ByBug<T>(Func<TableRow, T> value) =>
            Table.ReadByKey<string, T>(TableFile("BadEndings"), "BugID", value);
    }

    /// <summary>Everybody lined up to see the player off. They take the place of the working cooks.</summary>
    static SceneObject Farewell(Restaurant restaurant)
    {
        // The order decides the places: the first stands at EndingSpot1, the last at EndingSpot4.
        string[] people = ["Instructor", "Lan", "Peng", "Ke"];
        return new SceneObject("Farewell")
            .With(new Cue(() => GameStaffs.GetInstance()!.DismissCooks()), new MeetsThePlayer(restaurant["Door"]))
            .With([.. people.Select((person, i) => People.Standing(person).At(restaurant[$"EndingSpot{i + 1}"]))]);
    }

    static SceneObject DarkScene(SceneObject daylight)
    {
        var model = ModelOf("DarkScene");
        model.Position = FarAway;
        // One word picks both node and story: "Desk" leads to the node DarkDesk and the story
        // True/Desk.
        foreach (var (thing, name) in new[] { ("Desk", "电脑"), ("Board", "白板"), ("Table", "饭桌") })
            model.NodeOf($"Dark{thing}").Add(People.Talk(name, StoryFile($"True/{thing}")));

        // Key serves three times, as with "Lan": the figure, the story True/Lan and the node
        // DarkSpotLan. Name is only what the player reads.
        var friends = new[]
        {
            (Key: "Lan", Name: "阿岚"), (Key: "Peng", Name: "大鹏"), (Key: "Ke", Name: "小柯"), (Key: "Self", Name: "另一个我"),
        };
        var people = friends.Select(person => People.Standing(person.Key)
            .With(People.Talk(person.Name, StoryFile($"True/{person.Key}")))
            .At(model.NodeOf($"DarkSpot{person.Key}")));
        var night = new Sky(new Skybox(Panorama: null, Color.Hex(0x3A3F55), Color.Hex(0x22202C)));
        return new SceneObject("Darkness")
            .With(new Cue(() => daylight.Active = false), new Cue(Hud.PutAwayPanels))
            .With(night, model, Lighting.Lamps(model.NodeOf("DarkLamps")))
            .With([.. people]);
    }

    /// <summary>The glitch's own blue screen, but one that stays until the scene is left.</summary>
    static BluescreenBug LastBluescreen()
    {
        var bluescreen = Definition.Read<BluescreenBug>(Content.Load<TextAsset>($"{ScriptableBugFactory.Folder}/Bluescreen"));
        // One number fills both parts of the vector, so each range runs from 10 to 10 and leaves
        // no spread. The asset's own ranges are overwritten; its other values stay.
        bluescreen.bluescreenStartTimeRange = bluescreen.bluescreenEndTimeRange = new Vector2(10);
        return bluescreen;
    }
}
