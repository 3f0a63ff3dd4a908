/*
 * Flips a flag on each click of the button on the same object, swaps the sprite to match and then
 * raises onChange with the switch itself, so listeners read the new value from it. Code that sets
 * the flag directly must call Validate to update the sprite.
 */
namespace Carpool.Framework;

public class TheSignalSwitchButton : ASignal<SwitchButton>;

/// <summary>Makes the button on its object an on/off switch.</summary>
public class SwitchButton : Component
{
    public UiImage image = null!;
    public Sprite? spriteStateOn;
    public Sprite? spriteStateOff;
    public bool on = true;

    private UiButton? _buttonCached;

    public TheSignalSwitchButton onChange { get; } = new();
    public UiButton button => _buttonCached ??= Require<UiButton>();

    public void Switch()
    {
        on = !on;
        Validate();
        onChange.Dispatch(this);
    }

    /// <summary>Shows the value of <see cref="on"/>.</summary>
    public void Validate()
    {
        if (on)
            On();
        else
            Off();
    }

    public void On() => image.Sprite = spriteStateOn;

    public void Off() => image.Sprite = spriteStateOff;

    protected override void OnStart() => button.Clicked += Switch;
}
