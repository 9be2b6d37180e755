/*
 * Moves a camera along the first spline of a container at an even pace, although equal steps of a
 * spline's parameter rarely cover equal distances. OnCreate measures the curve into a table of
 * distances; each Update adds to the distance travelled, turns it into a parameter through that
 * table, and places and aims the camera there. Without a spline, Update does nothing.
 */
namespace LunchShift.Game.Cameras;

/// <summary>Travels along a spline at a speed in metres a second, looking where it goes.</summary>
public sealed class SplinePhotographer : Component
{
    const int FewestSamples = 16;

    public SplineContainer? splineContainer;
    public bool loop;
    public float baseSpeed = 5;

    /// <summary>A factor on the speed, over the spline's parameter.</summary>
    public Curve speedCurve = new(new Keyframe(0, 1), new Keyframe(1, 1));

    public int arcLengthSamples = 500;
    public LookMode lookMode;
    public Vector3 worldUp = Vector3.Up;

    float progress, traveledLength, totalLength;

    // The distance from the start at evenly spaced values of the parameter.
    float[] samplesLen = [];
    Spline? spline;

    /// <summary>Where the camera's up comes from.</summary>
    public enum LookMode { Tangent, Normal, Up }

    protected override void OnCreate()
    {
        if ((spline = splineContainer?.Splines.ElementAtOrDefault(0)) is null) return;
        var steps = Math.Max(arcLengthSamples, FewestSamples);
        samplesLen = new float[steps + 1];
        for (var i = 1; i <= steps; i++)
        {
            // Sums straight chords, so more samples come closer to the true length. Entry 0 stays
            // 0 and the last entry equals totalLength exactly.
            samplesLen[i] = totalLength += Vector3.Distance(spline.Position((i - 1f) / steps), spline.Position((float)i / steps));
        }
    }

    protected override void Update()
    {
        if (spline is null) return;
        // The curve is read at the progress reached so far, before this frame's step.
        Advance(speedCurve.Evaluate(progress) * baseSpeed * Time.Delta);
        var forward = Direction(progress);
        SceneObject.Position = spline.Position(progress);
        SceneObject.Rotation = Quaternion.Looking(forward, UpAt(progress, forward));
    }

    void Advance(float length)
    {
        if (totalLength <= 0) return;
        traveledLength += length;
        // Keeps the distance within the table, which LengthToT relies on. Without loop the camera
        // stops at either end.
        traveledLength = loop ? Scalar.Repeat(traveledLength, totalLength) : Math.Clamp(traveledLength, 0, totalLength);
        progress = LengthToT(traveledLength);
    }

    /// <summary>
    /// Interpolates between the two samples around the length. With samples 0, 2, 6 and a length of
    /// 3, the search misses, below is 1, and the result is (1 + (3 - 2) / (6 - 2)) / 2 = 0.625.
    /// </summary>
    float LengthToT(float length)
    {
        var steps = samplesLen.Length - 1f;
        var found = Array.BinarySearch(samplesLen, length);
        if (found >= 0) return found / steps;
        // On a miss, BinarySearch returns the complement of the index of the next larger entry.
        var below = ~found - 1;
        return (below + (length - samplesLen[below]) / (samplesLen[below + 1] - samplesLen[below])) / steps;
    }

    Vector3 UpAt(float t, Vector3 forward)
    {
        if (lookMode == LookMode.Up) return worldUp;
        if (lookMode == LookMode.Normal)
        {
            // The change of direction over a short stretch points into the bend. Taking away its
            // part along forward leaves it at right angles to the view; a straight stretch has no
            // bend and falls through to worldUp.
            var bend = (Direction(t + 0.001f) - Direction(t - 0.001f)).Normalized();
            var normal = (bend - forward * Vector3.Dot(bend, forward)).Normalized();
            if (normal != Vector3.Zero) return normal;
        }

        // The double cross product is worldUp without its part along forward, so the camera does
        // not roll.
        return Vector3.Cross(forward, Vector3.Cross(worldUp, forward)).Normalized();
    }

    Vector3 Direction(float t) => spline!.Tangent(t).Normalized();
}
