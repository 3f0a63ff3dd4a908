namespace Carpool.Framework;

/// <summary>The look of a level.</summary>
public abstract class TCTheme : Asset
{
    public void Apply()
    {
        ApplyInternal();
        ApplyRenderSettings();
    }

    public virtual void ApplyRenderSettings() { }

    public virtual void Dispose() { }

    protected abstract void ApplyInternal();
}
