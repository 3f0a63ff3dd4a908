namespace Carpool.Game;

// Components without behaviour, by which a scene can mark places in its user interface.

public class BossHealthBarView : CoreView
{
    public CanvasGroup canvasGroup => Require<CanvasGroup>();
    public UiSlider slider => Require<UiSlider>();
}

public class StarsCounter : CoreUIView
{
    public UiImage imgStar = null!;
    public UiText txtAmount = null!;
}

public class CanvasGroupActiveChangerByState : CoreView;

public class MovesDisplay : CoreView;

public class TapFastView : Component;

public class TapToAssembleView : Component;

public class PvpChampRunButton : Component;
