namespace Carpool.Framework;

/// <summary>State that announces its changes. Each model gives its own meaning to the change codes; 0 is any change.</summary>
public class CoreModel
{
    public TheSignalUint onChange { get; } = new();

    public void DispatchChange(uint code = 0) => onChange.Dispatch(code);
}
