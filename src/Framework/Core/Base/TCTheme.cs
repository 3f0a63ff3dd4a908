namespace Carpool.Framework;

/// <summary>The look of a level.</summary>
public abstract class TCTheme : Asset
{
    public void Apply()
    {
        ApplyInternal();
        ApplyRenderSettings();
    }

    /// <summary>Each scene injects and applies a copy, so the asset itself holds no scene.</summary>
    public TCTheme Copy() => (TCTheme)MemberwiseClone();

    public virtual void ApplyRenderSettings() { }

    public virtual void Dispose() { }

    protected abstract void ApplyInternal();
}
