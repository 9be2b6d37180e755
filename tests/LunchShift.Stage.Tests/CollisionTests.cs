/*
 * Checks ray casts, trigger events, falling bodies and colliders built from a model's hull, in the
 * room that RoomTest provides. Objects are placed at round coordinates, so each expected distance
 * or resting height follows from a size and a position.
 */
using LunchShift.Stage.Physics;
using LunchShift.Stage.Rendering;

namespace LunchShift.Stage.Tests;

public sealed class CollisionTests : RoomTest
{
    [Fact]
    public void ARayHitsTheNearestColliderThatItMayAndThatItStartsOutside()
    {
        // The ray starts inside the first two colliders, which must not count. Along it then come
        // faces at 0.9 (a layer that rays ignore), 1.9 (a trigger), 2.9 (furniture), 3.7 (the
        // cook) and 6 (the wall).
        var furniture = new Layer(5, "Furniture");
        Put(new CharacterController(), Vector3.Zero);
        Block(0, 0, new Vector3(1, 2, 1));
        Block(1, 0, new Vector3(0.2f, 2, 1)).SceneObject.Layer = Layer.IgnoreRaycast;
        Block(2, 0, new Vector3(0.2f, 2, 1)).IsTrigger = true;
        Block(3, 0, new Vector3(0.2f, 2, 1)).SceneObject.Layer = furniture;
        var cook = Put(new CapsuleCollider { Center = Vector3.Up }, new Vector3(4, 0, 0));
        var ray = new Ray(Vector3.Up, Vector3.Right);

        // Nothing eligible lies within 1.8: even LayerMask.All does not bring in the ignored block
        // at 0.9.
        Assert.False(Collisions.Raycast(ray, 1.8f, LayerMask.All, hitTriggers: true, out _));
        AssertHit(1.9f, LayerMask.All, hitTriggers: true);
        AssertHit(2.9f, LayerMask.All, hitTriggers: false);
        AssertHit(3.7f, LayerMask.All.Without(furniture), hitTriggers: false);
        cook.Enabled = false;
        AssertHit(6, LayerMask.All.Without(furniture), hitTriggers: false);

        void AssertHit(float distance, LayerMask layers, bool hitTriggers)
        {
            Assert.True(Collisions.Raycast(ray, float.PositiveInfinity, layers, hitTriggers, out var hit));
            AssertNear(ray.At(distance), hit.Point);
            AssertNear(-Vector3.Right, hit.Normal);
        }
    }

    [Fact]
    public void ATriggerTellsOnceOfEachComingAndGoing()
    {
        var nook = Block(3, 0, Vector3.One);
        nook.IsTrigger = true;
        var heard = nook.SceneObject.Add(new Doorbell()).Heard;
        var player = Put(new CharacterController(), Vector3.Zero);
        // The nook spans X 2.5 to 3.5. The player stops at 2 (outside), 3 (in), 5 (out) and 3
        // (in), and being destroyed there must count as the last "out".
        foreach (var stride in new[] { 2, 1, 2, -2 })
        {
            player.Move(Vector3.Right * stride);
            // Gives the world time to notice the overlap, and to repeat itself wrongly if it
            // would.
            Host.Run(0.1f);
        }

        player.SceneObject.DestroyNow();
        Host.Run(0.1f);
        Assert.Equal(["in", "out", "in", "out"], heard);
    }

    [Fact]
    public void ABodyFallsPastPeopleOnToTheTableAndOnToTheFloorWhenThatGoes()
    {
        var table = Block(0, 0, new Vector3(1, 0.5f, 1));
        Put(new CapsuleCollider { Center = Vector3.Up }, Vector3.Zero);
        // The item's centre rests half its size of 0.2 above a surface: 0.6 on the table, 0.1 on
        // the floor. Its own collider being a trigger must not let it fall through.
        var item = Put(new BoxCollider { Size = new Vector3(0.2f), IsTrigger = true }, Vector3.Up * 3).SceneObject.With(new Body());
        Host.Run(2);
        AssertNear(Vector3.Up * 0.6f, item.Position, 0.001f);
        table.Enabled = false;
        Host.Run(2);
        AssertNear(Vector3.Up * 0.1f, item.Position, 0.001f);
    }

    [Fact]
    public void AModelsHullBecomesItsParentsColliderWhereItStood()
    {
        var mesh = new Mesh("Wedge", [new MeshPart([Vector3.Zero, Vector3.UnitX, Vector3.One], [0, 1, 2])]);
        Model.Node Node(string name, int parent, Vector3 position, float scale) =>
            new(name, parent, new Pose(position, Quaternion.Identity), new(scale), mesh, [], null, new Dictionary<string, string>());

        // The hull comes before its parent, entry 1, so Build cannot rely on parents being listed
        // first.
        var model = new Model("Room.glb", [Node("Stove_Hull", 1, Vector3.Up, 2), Node("Stove", -1, Vector3.Right, 1)], []);
        var stove = model.Build().Require("Stove");

        Assert.Empty(stove.Children);
        Assert.True(stove.Require<MeshCollider>().IsConvex);
        // The mesh fills 0 to 1. Scaled by 2 and moved by (1, 1, 0), it spans (1, 1, 0) to (3, 3,
        // 2), hence this centre and size.
        Assert.Equal(new Bounds(new Vector3(2, 2, 1), new Vector3(2)), stove.Require<Collider>().Bounds);
    }

    sealed class Doorbell : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("in");

        public void OnTriggerExit(Collider other) => Heard.Add("out");
    }
}
