namespace Carpool.Framework;

/// <summary>
/// A screen above the game, used once. Its signals are the hub's, shared by all windows: a listener tells windows
/// apart by the argument.
/// </summary>
public interface IUIWindow
{
    ASignal<IUIWindow> createdSignal { get; }
    ASignal<IUIWindow> showStartSignal { get; }
    ASignal<IUIWindow> showCompleteSignal { get; }
    ASignal<IUIWindow> hideStartSignal { get; }
    ASignal<IUIWindow> hideCompleteSignal { get; }

    void Show();
    void Show(float delay);
    void Hide();
    void Hide(float delay);
}

/// <summary>Marks the window whose hiding starts the level.</summary>
public interface ILevelStartWindow : IUIWindow;

/// <summary>Marks the windows whose showing ends the level.</summary>
public interface ILevelEndWindow;

public interface IHaveAppearAnimation
{
    /// <summary>Appends to <paramref name="seq"/>, or to a new sequence, and returns that.</summary>
    Sequence AppearAnimation(Sequence? seq = null);
}

public interface IHaveDisappearAnimation
{
    /// <inheritdoc cref="IHaveAppearAnimation.AppearAnimation"/>
    Sequence DisappearAnimation(Sequence? seq = null);
}

public partial class TCSgnl
{
    public static class IUIWindowSignals
    {
        public class Created : ASignal<IUIWindow>;

        public class ShowStart : ASignal<IUIWindow>;

        public class ShowComplete : ASignal<IUIWindow>;

        public class HideStart : ASignal<IUIWindow>;

        public class HideComplete : ASignal<IUIWindow>;
    }
}
