namespace Carpool.Tests;

public sealed class TinyBehaviourTests : EngineTest
{
    private readonly SceneObject root;

    public TinyBehaviourTests() => root = SceneObject.Spawn("Root");

    [Theory]
    [InlineData(UpdateMethod.Frame, 5, 0, -5)]
    [InlineData(UpdateMethod.PhysicsStep, 5, 0, -5)]
    [InlineData(UpdateMethod.None, 0, 0, 0)]
    public void BackAndForthStartsWhereItStands(UpdateMethod method, params int[] everyFiveSeconds)
    {
        root.Add(new BackAndForthMovement { _updateMethod = method, _axis = Axis3D.Z });
        foreach (var z in everyFiveSeconds)
        {
            Host.RunFor(5);
            Assert.Equal(z, root.Transform.LocalPosition.Z, 0.03f);
        }
    }

    [Fact]
    public void ARunningLightHasOneDarkBeat()
    {
        var (on, off) = (new Material(), new Material());
        List<Renderer> lamps = [.. Enumerable.Range(0, 3).Select(_ => root.AddMesh("Lamp", Meshes.Cube, off))];
        root.Add(
            new ConsistentSwitcher
            {
                _updateMethod = UpdateMethod.Frame,
                _matOn = on,
                _matOff = off,
                _renderers = lamps,
            }
        );
        Host.RunFor(0.5f);
        foreach (var lit in new[] { 0, 1, 2, -1, 0 })
        {
            Assert.Equal(lit, lamps.FindIndex(lamp => lamp.Material == on));
            Host.RunFor(1);
        }
    }

    [Fact]
    public void ArrangersPlaceTheFourthChild()
    {
        var fourth = Enumerable.Range(0, 4).Select(_ => root.AddChild("Child")).ToList()[^1].Transform;
        Expect(new CircleArrangeChildren { _length = 2 }, new(-2, 0, 0));
        Expect(
            new GridArrangeChildren
            {
                _cols = 2,
                _rows = 3,
                _gapV = 1,
                _gapH = 5,
            },
            new(1, 0, 5)
        );
        Expect(
            new LineArrangeChildren
            {
                _axis = new(0, 9, 0),
                _gap = 2,
                _gapOffsetPerStep = 1,
            },
            new(0, 15, 0)
        );
        Expect(
            new RandomTrsOffsetForChildren
            {
                _randomPosition = true,
                _minPositionOffset = Vector3.One,
                _maxPositionOffset = Vector3.One,
            },
            new(1, 16, 1)
        );

        // Twice, since arranging again must not pile up.
        void Expect(TinyBehaviourArrange arranger, Vector3 place)
        {
            root.Add(arranger).Validate();
            arranger.Validate();
            Near.Equal(place, fourth.LocalPosition, 1e-4f);
        }
    }

    [Theory]
    [InlineData(540, 960, 0.25f)]
    [InlineData(720, 960, 0.375f)]
    public void TheScalerFollowsTheScreensShape(int width, int height, float match)
    {
        var canvas = root.AddChild(RectTransform.Create("Canvas").SceneObject).Add<Canvas>();
        canvas.SceneObject.Add<CanvasScalerAdaptByScreenRatio>();
        Host.Runtime.ScreenSize = new Vector2(width, height);
        Host.RunFrames();
        Assert.Equal(match, canvas.HeightWeight!.Value, 4);
    }

    [Fact]
    public void TheWidthFitterPutsTheWidthsEndsOnThePicturesEdges()
    {
        var camera = root.Add<Camera>();
        root.Add(
                new CameraFitterByWorldWidth
                {
                    cam = camera,
                    centerX = 1,
                    multiplier = 2,
                }
            )
            .UpdateSelf();
        Assert.Equal(1, camera.WorldToViewport(new Vector3(11, 0, 0)).X, 3);
        Assert.Equal(0, camera.WorldToViewport(new Vector3(-9, 0, 0)).X, 3);
    }
}
