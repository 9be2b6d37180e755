/*
 * Gives physics tests a closed room to stand things in, built once per test as a single mesh
 * collider, along with helpers that place a component at a point and compare positions within a
 * tolerance.
 */
using LunchShift.Stage.Physics;
using LunchShift.Stage.Rendering;

namespace LunchShift.Stage.Tests;

/// <summary>An empty room of 12 by 9 by 3.5 metres round the origin, with paper-thin walls, floor and ceiling.</summary>
public abstract class RoomTest : WorldTest
{
    protected RoomTest()
    {
        // The bits of the index choose the corner: 1 for x, 2 for y, 4 for z. Index 5 gives (6, 0,
        // 4.5).
        Vector3[] corners = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i % 2 * 12 - 6, i / 2 % 2 * 3.5f, i / 4 * 9 - 4.5f))];
        int[][] faces = [[0, 4, 5, 1], [2, 3, 7, 6], [0, 2, 6, 4], [1, 5, 7, 3], [0, 1, 3, 2], [4, 6, 7, 5]];
        // Splits each four-cornered face into two triangles. The corners are ordered so that (b -
        // a) × (c - a) points into the room; the floor's first triangle, 0, 4, 5, points up.
        int[] indices = [.. faces.SelectMany(face => new[] { face[0], face[1], face[2], face[0], face[2], face[3] })];
        Spawn(new MeshCollider(new Mesh("Shell", [new MeshPart(corners, indices)])));
    }

    /// <summary>A box that stands on the floor.</summary>
    protected static BoxCollider Block(float x, float z, Vector3 size) =>
        Put(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size }, new Vector3(x, 0, z));

    /// <summary>
    /// The position is set before the object joins the scene, so hooks that run on adding find it
    /// in place.
    /// </summary>
    protected static T Put<T>(T component, Vector3 position) where T : Component =>
        Scene.Add(new SceneObject(typeof(T).Name) { LocalPosition = position }.With(component)).Require<T>();

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
