/*
 * Writes the level's name to a label on start, in invariant upper case when _upperCase is set.
 */
namespace Carpool.Framework;

public class LevelNameDisplay : CoreView
{
    internal UiText _txtLevelName = null!;
    internal bool _upperCase;

    [Inject]
    public Level level { get; private set; } = null!;

    protected override void OnStart() =>
        _txtLevelName.Text = _upperCase ? level.levelName.ToUpperInvariant() : level.levelName;
}
