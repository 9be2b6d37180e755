using LunchShift.Game.Cameras;
using LunchShift.Game.Staffs;
using LunchShift.Stage.Navigation;

namespace LunchShift.Scenes;

/// <summary>
/// Stands its figures in a row before the player, facing him, wherever he is when they appear or a talk seen through his eyes
/// begins, but never across his way out. A talk seen from a staged camera has them back on their marks, which face that camera.
/// </summary>
sealed class MeetsThePlayer(SceneObject wayOut) : Component
{
    /// <summary>Metres from the player to the row, at best and at least, and between neighbours.</summary>
    const float Reach = 1.7f, LeastReach = 1.2f, Spacing = 0.72f;

    /// <summary>Degrees by which the row is turned from where the player looks, as often as it takes to find it open floor.</summary>
    const float TurnStep = 15;

    /// <summary>Whom the player still counts as standing before him.</summary>
    const float FrontAngle = 50;

    /// <summary>How near to the player's way out a figure may stand: his width and its own, and a little to spare.</summary>
    const float Berth = 0.7f;

    readonly List<(SceneObject Figure, Vector3 Position, Quaternion Rotation)> marks = [];

    protected override void OnEnable()
    {
        if (marks.Count == 0) marks.AddRange(SceneObject.Children.Select(figure => (figure, figure.Position, figure.Rotation)));
        GameDialogue.GetInstance()?.OnDialogueStart.AddListener(Stand);
        Stand();
    }

    protected override void OnDisable() => GameDialogue.GetInstance()?.OnDialogueStart.RemoveListener(Stand);

    void Stand()
    {
        var eyes = Scene.FindFirst<FPPPhotographer>();
        if (eyes is not { Enabled: true } || GameStaffs.GetInstance()?.Player.SceneObject is not { } player)
        {
            BackToMarks();
            return;
        }

        var (feet, looking) = (player.Position, (eyes.SceneObject.Forward with { Y = 0 }).Normalized());
        if (marks.All(mark => IsBefore(feet, looking, mark.Figure.Position))) return;
        var way = new List<Vector3>();
        NavMesh.FindPath(feet, wayOut.Position, way);
        way.Insert(0, feet);
        if (FindRoom(feet, looking, way) is var (heading, row))
        {
            foreach (var ((figure, _, _), spot) in marks.Zip(row))
                (figure.Position, figure.Rotation) = (spot, Quaternion.Looking((feet - spot) with { Y = 0 }, Vector3.Up));
        }
        else
        {
            // Nowhere is there room for the row: the figures keep to their marks, which are out of everybody's way.
            BackToMarks();
            var middle = marks.Aggregate(Vector3.Zero, (sum, mark) => sum + mark.Position) / marks.Count;
            heading = (middle - feet) with { Y = 0 };
        }

        eyes.Face(Quaternion.Looking(heading, Vector3.Up));
    }

    void BackToMarks()
    {
        foreach (var (figure, position, rotation) in marks) (figure.Position, figure.Rotation) = (position, rotation);
    }

    /// <summary>
    /// The heading nearest to the look in which the whole row stands on open floor, in plain view and off the way out. A row across
    /// that way can fence in a player who meets it in a corner, and nothing but the door ends that day.
    /// </summary>
    (Vector3 Heading, Vector3[] Row)? FindRoom(Vector3 feet, Vector3 looking, List<Vector3> way)
    {
        foreach (var reach in new[] { Reach, (Reach + LeastReach) / 2, LeastReach })
        {
            for (var turn = 0f; turn <= 180; turn += TurnStep)
            {
                foreach (var side in turn is 0 or 180 ? new[] { 1 } : [1, -1])
                {
                    var heading = Quaternion.Euler(0, side * turn, 0).Rotate(looking);
                    var row = Row(feet, heading, reach);
                    if (row.All(spot => IsInPlainView(feet, spot) && Apart(spot, way) >= Berth)) return (heading, OnTheFloor(row));
                }
            }
        }

        return null;
    }

    static Vector3[] OnTheFloor(Vector3[] row) => [.. row.Select(spot => NavMesh.TryFindNearest(spot, 3, out var open) ? open : spot)];

    /// <summary>How far a spot is from a way along the floor.</summary>
    static float Apart(Vector3 spot, List<Vector3> way)
    {
        var least = float.MaxValue;
        for (var i = 1; i < way.Count; i++)
        {
            var (from, along, at) = (way[i - 1] with { Y = 0 }, (way[i] - way[i - 1]) with { Y = 0 }, spot with { Y = 0 });
            var share = along == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(at - from, along) / along.LengthSquared(), 0, 1);
            least = MathF.Min(least, Vector3.Distance(at, from + along * share));
        }

        return least;
    }

    /// <summary>An arc round the player, so that each stands as near to him as the others and faces him square.</summary>
    Vector3[] Row(Vector3 feet, Vector3 heading, float reach) =>
    [
        .. marks.Select((_, i) =>
            feet + Quaternion.Euler(0, (i - (marks.Count - 1) / 2f) * Spacing / reach * 180 / MathF.PI, 0).Rotate(heading) * reach),
    ];

    /// <summary>On the walkable floor, with nothing but floor between the player and it.</summary>
    static bool IsInPlainView(Vector3 feet, Vector3 spot)
    {
        const float Sample = 0.1f, OwnRoom = 0.4f;
        var (way, length) = ((spot - feet).Normalized(), Vector3.Distance(feet, spot));
        for (var along = OwnRoom; along < length; along += Sample)
        {
            if (!NavMesh.TryFindNearest(feet + way * along, Sample, out _)) return false;
        }

        return NavMesh.TryFindNearest(spot, Sample / 2, out _);
    }

    static bool IsBefore(Vector3 feet, Vector3 looking, Vector3 spot)
    {
        var toSpot = (spot - feet) with { Y = 0 };
        var distance = toSpot.Length();
        return distance >= LeastReach - 0.1f && distance <= Reach + 0.5f
            && Vector3.Dot(toSpot / distance, looking) >= MathF.Cos(FrontAngle * MathF.PI / 180);
    }
}
