/*
 * Moves a camera along a straight spline with unevenly spaced knots and checks how far it has come
 * and that it looks ahead.
 */
using LunchShift.Game.Cameras;

namespace LunchShift.Game.Tests.Cameras;

public sealed class SplinePhotographerTests : WorldTest
{
    /// <summary>
    /// At speed 2, six seconds make 12 units on a route of 10: without a loop the camera stops at
    /// 10, with one it is at 2.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 4)]
    [InlineData(false, 6, 10)]
    [InlineData(true, 6, 2)]
    public void ItKeepsItsSpeedOverUnevenKnotsAndStopsOrWrapsAtTheEnd(bool loop, float seconds, float distance)
    {
        var route = Spawn(new SplineContainer(new Spline([Vector3.Zero, new(3, 0, 0), new(10, 0, 0)], isClosed: false)));
        var camera = Spawn(new SplinePhotographer { splineContainer = route, baseSpeed = 2, loop = loop }).SceneObject;

        Host.Run(seconds);

        Assert.Equal(distance, camera.Position.X, tolerance: 0.05f);
        Assert.Equal(1, camera.Forward.X, tolerance: 0.001f);
    }
}
