namespace Carpool.Game;

/// <summary>Paints the player's characters.</summary>
public class CharacterColorRouletteController : GCController, ICharacterColorRouletteController
{
    [Inject]
    public CharacterColorRouletteModel model { get; private set; } = null!;

    /// <summary>Applies the saved colour.</summary>
    public virtual void ValidateColor() => SetColor(model.currIndex);

    /// <summary>Applies a colour without saving it.</summary>
    public virtual void SetColor(int index)
    {
        var color = model.colors[index.Clamp(0, model.colors.Count - 1)];
        MaterialSettings.def.characterMaterial.Color = color;
        (playerView as UserPlayerView)?.SetColor(color);
    }
}

/// <summary>Draws colours at random, none twice before all have come up.</summary>
public class RandomCharacterColorRouletteController : CharacterColorRouletteController
{
    private int[] _indexes = [];
    private int _randomIndex = -1;

    public override void Construct()
    {
        _indexes = [.. Enumerable.Range(0, model.colors.Count)];
        Shuffle();
    }

    /// <summary>Makes a new order of draws, in which the current colour comes last.</summary>
    public void Shuffle()
    {
        Rng.Shuffle(_indexes);
        var current = Array.IndexOf(_indexes, model.currIndex);
        (_indexes[current], _indexes[^1]) = (_indexes[^1], _indexes[current]);
    }

    public int GetNewIndex()
    {
        if (++_randomIndex >= _indexes.Length)
        {
            Shuffle();
            _randomIndex = 0;
        }
        return _indexes[_randomIndex];
    }
}

/// <summary>Lets the player wear only colours that are bought.</summary>
public class SpecifyCharacterColorRouletteController : CharacterColorRouletteController
{
    [Inject]
    public CharacterColorsSaveData saveData { get; private set; } = null!;

    public override void Construct()
    {
        if (!saveData.value.IsBought(model.currIndex))
            model.SetIndex(0);
    }
}
