namespace Carpool.Game;

/// <summary>Turns a character that found no room into a gem.</summary>
public class ExcessCharacterToGemController : GCController
{
    /// <summary>None when the game has no gem pool; the character then just vanishes.</summary>
    [Inject(Optional = true)]
    public SoftCurrency3D.Pool? gemPool { get; private set; }

    public override void Construct() => hub.Get<GCSgnl.PlayerSignals.NoSpaceToCaptureCharacter>().On(TurnIntoGem);

    private void TurnIntoGem(Character character)
    {
        // Such a group decides for itself which of its characters are gems.
        if (character.Transform.Parent?.Get<MaxToVehicleCaptureMonitor>() != null)
            return;

        character.SceneObject.SetActive(false);
        gemPool?.Spawn().Transform.Position = character.Transform.Position;
    }
}
