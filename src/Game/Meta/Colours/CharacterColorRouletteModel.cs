namespace Carpool.Game;

/// <summary>Which colour of the wheel the player's characters wear.</summary>
public class CharacterColorRouletteModel : CoreModel
{
    [Inject]
    public CharacterColorIndexSaveProperty saveProperty { get; private set; } = null!;

    public IReadOnlyList<Color> colors => CharacterSettings.def.rouletteSettings.colors;

    /// <summary>A saved index that is outside the wheel counts as its nearest end.</summary>
    public int currIndex => saveProperty.value.Clamp(0, colors.Count - 1);

    public void SetIndex(int value) => saveProperty.value = value.Repeat(colors.Count);
}
