namespace Carpool.Framework;

// Small components that describe the level object they sit on.

public class LevelSeasonInfo : Component
{
    internal string _season = "";

    public string season => _season;
}

public class LevelBossInfo : Component
{
    internal bool _hasBoss = false;

    public bool hasBoss => _hasBoss;
}

public class LevelId : Component
{
    internal string _guid = "";

    public string guid => _guid;
}

public class LevelVisualBounds : Component
{
    internal Vector3 _size = Vector3.Zero;

    public Vector3 size => _size;
}

public class LevelTheme : Component
{
    public TCTheme? theme;
}

/// <summary>Gives the level a sky of its own.</summary>
public class LevelSkybox : Component
{
    internal Material? _skybox = null;

    protected override void OnStart() => RenderSettings.Current.Sky = _skybox;
}

/// <summary>Keeps the difficulty tuner off for this level.</summary>
public class LevelGCTDisable : Component;
