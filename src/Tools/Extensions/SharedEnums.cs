/*
 * Names choices of axis, comparison, input and update callback. Axis values are distinct powers of
 * two, so they can be combined bitwise: X with Z gives 5.
 */
namespace Carpool.Tools;

public enum Axis2D
{
    X = 1,
    Y = 2,
}

public enum Axis3D
{
    X = 1,
    Y = 2,
    Z = 4,
}

public enum Axis4D
{
    X = 1,
    Y = 2,
    Z = 4,
    W = 8,
}

public enum CompareOperation
{
    Less,
    LessEqual,
    Equal,
    Great,
    GreatEqual,
}

public enum ControlInput
{
    Tap,
    Slide,
    Swipe,
    TapAndHold,
}

/// <summary>Which callback drives a component's repeated work.</summary>
public enum UpdateMethod
{
    None,
    Frame,
    LateFrame,
    PhysicsStep,
}
