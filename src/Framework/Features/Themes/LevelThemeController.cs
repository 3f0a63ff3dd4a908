namespace Carpool.Framework;

/// <summary>Told which theme a level got.</summary>
public interface ILevelThemeApplier
{
    void Apply(int themeIndex);
}

/// <summary>Gives the level its theme: its own if it has one, else the one whose turn it is.</summary>
public class LevelThemeController : ControllerInternal, IInitializable, IDisposable
{
    [Inject]
    public LevelNumSaveProperty levelNum { get; private set; } = null!;

    [Inject]
    public Container diContainer { get; private set; } = null!;

    [Inject]
    public List<ILevelThemeApplier> appliers { get; private set; } = null!;

    /// <summary>This scene's own copy; none until the container has initialised.</summary>
    public TCTheme? theme { get; private set; }

    private static GameCoreSettings.Themes settings => GameCoreSettings.def.themes;

    public void Initialize()
    {
        var turn = (int)Math.Floor((double)levelNum.value / settings.levelThemesStep.value);
        var count = settings.themes.Count;
        var index = (turn % count + count) % count;
        theme = GetTheme(index);
        diContainer.Inject(theme);
        theme.Apply();
        foreach (var applier in appliers)
            applier.Apply(index);
    }

    public TCTheme GetTheme(int index) => (level.Get<LevelTheme>()?.theme ?? settings.themes[index]).Copy();

    public void Dispose() => theme?.Dispose();
}
