/*
 * Initialize paints the characters that are already there, both below the bot's container and in
 * the captured list, and fills in the race bar. It then listens for captures, so that characters
 * taken later get the same material.
 */
namespace Carpool.Game;

/// <summary>Gives a bot its name and dresses the characters of its track in its colour.</summary>
public class BotController : GCController, IInitializable
{
    [Inject(Id = GCStr.Bot)]
    public Transform botContainer { get; private set; } = null!;

    [Inject(Id = GCStr.Character)]
    public Material material { get; private set; } = null!;

    [Inject]
    public PlayerCaptureController captureController { get; private set; } = null!;

    [Inject]
    public PvpBar pvpBar { get; private set; } = null!;

    [Inject]
    public INameBotProvider nameBotProvider { get; private set; } = null!;

    public void Initialize()
    {
        // Inactive characters are included because nothing here would paint them when they are
        // switched on.
        SetMaterialForCharacters(botContainer.GetAllInChildren<Character>(includeInactive: true));
        SetMaterialForCharacters(captureController.characters);
        pvpBar.SetBotColor(playerView.color);
        pvpBar.SetBotName(nameBotProvider.GetRandom());
        hub.Get<GCSgnl.PlayerSignals.CaptureCharacter>().On(SetMaterialForCharacter);
    }

    public void SetMaterialForCharacters(List<Character> characters) => characters.ForEach(SetMaterialForCharacter);

    /// <summary>
    /// A character met twice, in both lists or again on capture, just gets the same material once
    /// more.
    /// </summary>
    public void SetMaterialForCharacter(Character character) =>
        character.renderers.ForEach(renderer => renderer.Material = material);
}
