using LunchShift.Game.Cameras;
using LunchShift.Game.Staffs;
using LunchShift.Stage.Navigation;

namespace LunchShift.Scenes;

/// <summary>
/// Stands its figures in a row before the player, facing him, wherever he is when they appear or a talk seen through his eyes
/// begins. A talk seen from a staged camera has them back on their marks, which face that camera.
/// </summary>
sealed class MeetsThePlayer : Component
{
    /// <summary>Metres from the player to the middle of the row, at best and at least, and between neighbours.</summary>
    const float Reach = 1.7f, LeastReach = 1.2f, Spacing = 0.75f;

    /// <summary>How far the ends of the row come forward, for each metre that they stand to the side, so that all face him alike.</summary>
    const float Curve = 0.2f;

    /// <summary>Degrees by which the row is turned from where the player looks, as often as it takes to find it open floor.</summary>
    const float TurnStep = 15;

    /// <summary>Whom the player still counts as standing before him.</summary>
    const float FrontAngle = 50;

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
            foreach (var (figure, position, rotation) in marks) (figure.Position, figure.Rotation) = (position, rotation);
            return;
        }

        var looking = (eyes.SceneObject.Forward with { Y = 0 }).Normalized();
        if (marks.All(mark => IsBefore(player.Position, looking, mark.Figure.Position))) return;
        var (heading, row) = FindRoom(player.Position, looking);
        foreach (var ((figure, _, _), spot) in marks.Zip(row))
            (figure.Position, figure.Rotation) = (spot, Quaternion.Looking((player.Position - spot) with { Y = 0 }, Vector3.Up));
        eyes.Face(Quaternion.Looking(heading, Vector3.Up));
    }

    /// <summary>The heading nearest to the look in which the whole row stands on open floor, in plain view.</summary>
    (Vector3 Heading, Vector3[] Row) FindRoom(Vector3 feet, Vector3 looking)
    {
        foreach (var reach in new[] { Reach, (Reach + LeastReach) / 2, LeastReach })
        {
            for (var turn = 0f; turn <= 180; turn += TurnStep)
            {
                foreach (var side in turn is 0 or 180 ? new[] { 1 } : [1, -1])
                {
                    var heading = Quaternion.Euler(0, side * turn, 0).Rotate(looking);
                    var row = Row(feet, heading, reach);
                    if (row.All(spot => IsInPlainView(feet, spot))) return (heading, OnTheFloor(row));
                }
            }
        }

        // Nowhere is there room for all: each stands as near to its place in the row as the floor allows.
        return (looking, OnTheFloor(Row(feet, looking, LeastReach)));
    }

    static Vector3[] OnTheFloor(Vector3[] row) => [.. row.Select(spot => NavMesh.TryFindNearest(spot, 3, out var open) ? open : spot)];

    Vector3[] Row(Vector3 feet, Vector3 heading, float reach)
    {
        var across = Vector3.Cross(Vector3.Up, heading);
        return
        [
            .. marks.Select((_, i) =>
            {
                var aside = (i - (marks.Count - 1) / 2f) * Spacing;
                return feet + heading * (reach - Curve * MathF.Abs(aside)) + across * aside;
            }),
        ];
    }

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
