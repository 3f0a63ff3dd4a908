namespace Carpool.Framework;

/// <summary>Tints part of an object, with any colour or with one from its own list.</summary>
public abstract class ColorSetter : Component
{
    internal List<Color> _colors = [];

    public abstract void SetColor(Color color);

    public void SetColor(int index) => SetColor(_colors[index]);
}

/// <summary>Tints renderers and leaves the material that they share with others alone.</summary>
public class MaterialPropertyBlockColorSetter : ColorSetter
{
    internal List<Renderer> _renderers = [];
    internal string _materialPropertyNameId = "_BaseColor";

    public override void SetColor(Color color)
    {
        var block = new PropertyBlock();
        block.SetColor(Material.PropertyId(_materialPropertyNameId), color);
        foreach (var renderer in _renderers)
            renderer.SetPropertyBlock(block);
    }
}

public class ParticleSystemMainColorSetter : ColorSetter
{
    internal List<ParticleSystem> _particleSystems = [];

    public override void SetColor(Color color)
    {
        foreach (var system in _particleSystems)
        {
            system.StartColor = color;
            system.Stop();
            system.Play();
        }
    }
}
