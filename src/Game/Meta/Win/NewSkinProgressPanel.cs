/*
 * Shows on the win screen how far the next character skin has come. Init sets the pictures at the
 * old percentage and makes the group transparent; AppearAnimation then lets the base class fade it
 * in and fill it to the new one.
 */
namespace Carpool.Game;

public class NewSkinProgressPanel : UnlockProgressPanel
{
    /// <summary>None while skins are switched off.</summary>
    [Inject(Optional = true)]
    public NewSkinProgressController? controller { get; private set; }

    public bool hasCharacterToOpen => controller?.characterToOpen != null;

    /// <summary>
    /// Reads the controller and its character unchecked, so it needs hasCharacterToOpen to be true.
    /// A null or empty nickname gives a single space.
    /// </summary>
    protected override string UnlockedName =>
        controller!.characterToOpen!.template.nickname is { Length: > 0 } nickname ? nickname : " ";

    public override void Init()
    {
        if (controller?.characterToOpen is not { } skin)
        {
            SceneObject.SetActive(false);
            return;
        }
        _vfx.SceneObject.SetActive(false);
        _rtMain.SceneObject.SetActive(true);
        SetCharacter(skin, controller.oldPercent);
        Group.Alpha = 0;
    }

    public void SetCharacter(CharacterDataConfig character, float oldPercent) =>
        Present(character.icon, character.iconOutline, character.icon, oldPercent);

    public override Sequence AppearAnimation(Sequence? sequence = null)
    {
        sequence ??= Tweens.Sequence();
        SceneObject.SetActive(true);
        return hasCharacterToOpen ? AppendProgress(sequence, controller!) : sequence;
    }
}
