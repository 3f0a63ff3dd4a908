/*
 * Checks how bodies come to rest and scatter, and what casts, overlaps and point queries report
 * about colliders. The scenes are built from boxes, crates, spheres and capsules whose sizes make
 * the expected numbers easy to work out by hand. Queries are asked straight after the colliders
 * are placed or moved, without running a frame first.
 */
namespace Carpool.Tests;

public sealed class BodyAndQueryTests : PhysicsScene
{
    [Fact]
    public void AWallStandsUntilItIsBlownUpAndThenScattersAlikeEveryTime()
    {
        // Builds the whole scene in a host of its own, so each call starts from the same random
        // sequence and an untouched simulation.
        static Vector3[] Scatter()
        {
            using var host = new HeadlessHost();
            Box(new(0, -0.5f, 0), new(200, 1, 200));
            // Eight bricks to a row and five rows: brick 39 stands at x = 39 % 8 = 7 and y = 0.5 +
            // 39 / 8 = 4.5, with whole-number division. A side of 0.95 leaves gaps between them.
            var bricks = Enumerable.Range(0, 40).Select(i => Crate(new(i % 8, 0.5f + i / 8, 0), 0.95f)).ToList();
            bricks.ForEach(brick => brick.IsKinematic = true);
            host.RunFor(0.5f);
            Assert.Equal(new Vector3(7, 4.5f, 0), bricks[^1].Position);

            foreach (var brick in bricks)
            {
                brick.IsKinematic = false;
                // The blast starts on the -Z side of the wall, so the bricks must end up towards
                // +Z on average. Each brick draws its own offset, which makes the order of the
                // loop part of the result.
                brick.AddExplosion(25, new Vector3(4, 1, -1) + Rng.InsideUnitSphere(), 10, upwards: 2);
            }

            host.RunFor(4);
            Assert.Empty(host.Errors);
            return [.. bricks.Select(brick => brick.Position)];
        }

        var first = Scatter();

        // Compared without a tolerance: the two runs must agree to the last bit.
        Assert.Equal(first, Scatter());
        Assert.All(first, place => Assert.InRange(place.Y, 0.4f, 3));
        Assert.True(first.Average(place => place.Z) > 3);
    }

    [Fact]
    public void ACompoundBodyRestsOnItsLowestPartAndFollowsItsChanges()
    {
        Box(new(0, -0.5f, 0), new(8, 1, 8));
        var body = Crate(new(0, 3, 0));
        body.LockRotation = true;
        var leg = body.SceneObject.AddChild("Leg", new(0, -1, 0));
        leg.Add(new CapsuleCollider { Radius = 0.25f, Height = 2 });

        Host.RunFor(2.5f);
        // The leg is 2 long and centred 1 below the body, so it reaches down to -2. At half the
        // height it reaches -1.5, and without it the crate rests on its own half side of 0.5.
        Assert.Equal(2, body.Position.Y, 0.03);

        leg.Transform.LocalScale = new(1, 0.5f, 1);
        Host.RunFor(2.5f);
        Assert.Equal(1.5, body.Position.Y, 0.03);

        leg.SetActive(false);
        Host.RunFor(1);
        Assert.Equal(0.5, body.Position.Y, 0.03);
    }

    [Theory]
    [InlineData(0, 9)]
    [InlineData(0.5f, 8.5f)]
    public void ACastFindsTheNearestColliderOnItsLayers(float radius, float distance)
    {
        // The ray starts inside this box, which must not count as a hit; the next box is left out
        // because of its layer.
        Box(default, Vector3.One);
        Box(new(0, 0, 5), Vector3.One).SceneObject.Layer = Layers.IgnoreRaycast;
        var far = Box(new(0, 0, 20), Vector3.One);
        var near = SceneObject.Spawn("Ball").Add(new SphereCollider { Radius = 1, Center = new(0, 0, 10) });
        var ray = new Ray(default, Vector3.UnitZ);

        Assert.True(Physics.SphereCast(ray, radius, out var hit));
        Assert.Same(near, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.01);
        Assert.Equal(-1, hit.Normal.Z, 0.01);
        Assert.False(Physics.SphereCast(ray, radius, out _, distance: 8));

        // The sphere's centre moves to (3, 0, 10), 3 off the ray and beyond 1 plus the cast
        // radius, so the far box is hit at 20 - 0.5.
        near.Transform.Position = new(3, 0, 0);
        Assert.True(Physics.SphereCast(ray, radius, out hit));
        Assert.Same(far, hit.Collider);
        Assert.Equal(19.5, hit.Point.Z, 0.01);
    }

    /// <summary>
    /// Length follows the scale of the capsule's axis and width the larger of the other two. For Y
    /// that is 4 * 2 = 8 long and 1 * 3 = 3 wide.
    /// </summary>
    [Theory]
    [InlineData(CapsuleAxis.X, 4, 3, 3)]
    [InlineData(CapsuleAxis.Y, 3, 8, 3)]
    [InlineData(CapsuleAxis.Z, 2, 2, 12)]
    public void ACapsuleGrowsAlongItsAxisAndStaysRoundAcrossIt(CapsuleAxis axis, float x, float y, float z)
    {
        var capsule = SceneObject.Spawn("Capsule").Add(new CapsuleCollider { Axis = axis, Height = 4 });
        capsule.Transform.LocalScale = new(1, 2, 3);

        Near.Equal(new Vector3(x, y, z), capsule.Bounds.Size);
        Assert.True(Physics.Raycast(new Ray(new(0, 9, 0), -Vector3.UnitY), out var hit));
        Assert.Equal(y / 2, hit.Point.Y, 0.01);
    }

    [Fact]
    public void AnOverlapFillsTheBufferInOrderAndNoFurther()
    {
        var boxes = Enumerable.Range(0, 6).Select(i => Box(new(i * 2, 0, 0), Vector3.One, i == 1)).ToArray();
        var buffer = new Collider[3];

        // The boxes at x = 0 and x = 2 each begin 0.5 from the centre, and the second counts
        // although it is a trigger. The next query reaches all six but stops at the buffer's
        // length.
        Assert.Equal(2, Physics.CollidersWithin(new(1, 0, 0), 1, buffer));
        Assert.Equal(3, Physics.CollidersWithin(default, 50, buffer));
        Assert.Equal<Collider>(boxes[..3], buffer);
        Assert.True(Physics.IsInside(new(2.4f, 0, 0)));
        Assert.False(Physics.IsInside(new(2.6f, 0, 0)));
    }
}
