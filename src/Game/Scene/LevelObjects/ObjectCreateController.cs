/*
 * Turns markers placed in a level into real objects. Construct handles the character and gem
 * markers, Initialize adds the gift box if the tweak is on and a gift is available, and the public
 * methods let other code fill further containers. Each path ends in Replace, which puts the new
 * object in the marker's place and retires the marker.
 */
namespace Carpool.Game;

/// <summary>Replaces a level's spawn markers with characters, gems and the gift box.</summary>
public class ObjectCreateController : GCController, IInitializable
{
    // Where a gift box goes in a level that has no place for it.
    private const float GiftBoxReachX = 3;
    private const float GiftBoxNearestToFinish = 3;
    private const float GiftBoxFarthestFromFinish = 5;

    [Inject]
    public SoftCurrency3D.Factory softCurrencyFactory { get; private set; } = null!;

    [Inject]
    public Character.Factory characterFactory { get; private set; } = null!;

    [Inject]
    public FinishLine finishLine { get; private set; } = null!;

    [Inject]
    public GiftBox.Factory giftBoxFactory { get; private set; } = null!;

    [Inject(Optional = true)]
    public GiftDummyController? giftDummyController { get; private set; }

    [Inject(Optional = true)]
    public RunningCharactersController? runningCharactersController { get; private set; }

    public override void Construct()
    {
        level.GetAllInChildren<CharacterSpawnPoint>().ForEach(CreateCharacter);
        CreateGems(level.Transform);
    }

    public void Initialize()
    {
        if (GameplaySettings.def.tweaks.enableGiftBoxOnScene.value && giftDummyController?.IsGiftAvailable() == true)
            CreateGiftBox(level.Transform);
    }

    public void CreateGems(Transform container) => CreateGems(container.GetAllInChildren<GemSpawnPoint>());

    public void CreateGems(IEnumerable<GemSpawnPoint> spawnPoints)
    {
        foreach (var spawnPoint in spawnPoints)
            CreateGem(spawnPoint);
    }

    public void CreateGem(GemSpawnPoint spawnPoint)
    {
        var gem = softCurrencyFactory.Create(spawnPoint.template);
        // Kinematic and without gravity, the gem stays where it is placed instead of falling.
        var body = gem.Require<RigidBody>();
        (body.UseGravity, body.IsKinematic) = (false, true);
        Replace(spawnPoint.Transform, gem.Transform);
    }

    public void CreateGiftBox(Transform container)
    {
        // Both branches yield a marker with a parent, which Replace needs.
        var marker = container.GetInChildren<GiftBoxSpawnPoint>()?.Transform ?? MarkPlaceNearFinish();
        Replace(marker, giftBoxFactory.Create().Transform);
    }

    private void CreateCharacter(CharacterSpawnPoint spawnPoint)
    {
        var character = characterFactory.Create();
        // Placement comes before registration, because the RunningCharacter constructor reads the
        // character's world position and parent.
        Replace(spawnPoint.Transform, character.Transform);
        // Replace passes on only the parent and the position, so the rotation is copied here.
        character.Transform.LocalRotation = spawnPoint.Transform.LocalRotation;
        if (spawnPoint.IsRunning())
            runningCharactersController?.Add(character, spawnPoint);
    }

    private Transform MarkPlaceNearFinish()
    {
        Log.Warning("Didn't find spawn point for Gift Box. Use random point near finish line.");
        // A generator of its own: the place is the same at every play of the level, and other draws are left alone.
        var random = new Random(LevelManager.instance.levelNumber - 1);
        // A draw of 0.25 gives x = -1.5, and the same draw below gives 3.5 before the finish. The
        // order of the two draws is part of the result: swapping them would move the box in a
        // given level.
        var x = float.Lerp(-GiftBoxReachX, GiftBoxReachX, random.NextSingle());
        var before = float.Lerp(GiftBoxNearestToFinish, GiftBoxFarthestFromFinish, random.NextSingle());
        // This temporary marker lets CreateGiftBox treat both cases alike; Replace destroys it.
        var marker = SceneObject.Spawn(nameof(GiftBoxSpawnPoint), finishLine.Transform.Parent).Transform;
        marker.Position = finishLine.line.Position.SetX(x).AddZ(-before);
        return marker;
    }

    private static void Replace(Transform marker, Transform made)
    {
        made.PlaceUnder(marker.Parent!, marker.LocalPosition);
        // Hidden at once, so that nobody finds the marker again before the frame ends.
        marker.SceneObject.SetActive(false);
        marker.SceneObject.Destroy();
    }
}
