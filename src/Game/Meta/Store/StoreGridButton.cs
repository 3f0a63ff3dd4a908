namespace Carpool.Game;

/// <summary>One vehicle or skin in the store. Each validation calls <see cref="Reset"/> and then sets a state.</summary>
public class StoreGridButton : Component
{
    private const float GlowAlpha = 0.2f;
    private const float GlowDuration = 0.2f;
    private const float LockedIconAlpha = 0.1f;
    private const float LockedGiftAlpha = 0.25f;
    private const float GiftShakeDegrees = 6;

    internal UiImage _icon = null!;
    internal Color _lockedIconTint = Color.White;
    internal UiImage _frame = null!;
    internal UiImage _glow = null!;
    internal UiImage _lock = null!;

    /// <summary>A small lock beside the faint picture of something locked.</summary>
    internal SceneObject _lockBadge = null!;
    internal UiImage _gift = null!;
    internal UiButton _btn = null!;
    internal Sprite _sprFrameNormal = null!;
    internal Sprite _sprFrameSelected = null!;
    internal Sprite _sprNeedToBuy = null!;
    internal SceneObject _badgeNew = null!;
    internal UiParticles _vfx = null!;
    internal SceneObject _buyPanel = null!;
    internal UiText _txtBuy = null!;
    internal UiImage _imgBuyGem = null!;
    internal UiImage _imgBuyRV = null!;

    public UiButton button => _btn;

    /// <summary>It is the choice of its tier, or the skin being worn.</summary>
    public bool selected { get; private set; }
    public bool locked { get; private set; }

    /// <summary>It is the one in the preview.</summary>
    public bool highlighted { get; private set; }

    /// <summary>An empty, pressable button. The highlight stays as it is.</summary>
    public void Reset()
    {
        _frame.SceneObject.SetActive(true);
        SetGift(false, isRv: false);
        SetIcon(null);
        SetLocked(false);
        SetSelected(false);
        SetNew(false);
        SetNormal();
    }

    public void SetIcon(Sprite? sprite)
    {
        _icon.Sprite = sprite;
        _icon.Color = Color.White;
        _icon.SceneObject.SetActive(sprite != null);
    }

    public void SetNormal() => _frame.Sprite = _sprFrameNormal;

    public void SetSelected(bool value)
    {
        selected = value;
        if (value)
            _frame.Sprite = _sprFrameSelected;
    }

    public void SetHighlighted(bool value, bool animate)
    {
        highlighted = value;
        var alpha = value ? GlowAlpha : 0;
        Tweens.Kill(_glow);
        _glow.SceneObject.SetActive(value || animate);
        if (animate)
            _glow.TweenFade(alpha, GlowDuration).OnComplete(() => _glow.SceneObject.SetActive(value));
        else
            _glow.Alpha = alpha;
    }

    public void SetLocked(bool value)
    {
        Lock(value);
        _lock.SceneObject.SetActive(value);
        _lockBadge.SetActive(false);
    }

    /// <summary>
    /// A place that holds nothing, such as the third of a tier with two vehicles. It is locked, and shows no card and no
    /// lock, which would promise something to open.
    /// </summary>
    public void SetEmpty()
    {
        SetLocked(true);
        _lock.SceneObject.SetActive(false);
        _frame.SceneObject.SetActive(false);
    }

    public void SetLockedWithIcon(Sprite? sprite, bool value)
    {
        Lock(value);
        SetIcon(sprite);
        _icon.Color = _lockedIconTint.WithAlpha(LockedIconAlpha);
    }

    public void SetLockedWithGift(bool value)
    {
        Lock(value);
        _gift.Alpha = LockedGiftAlpha;
        _gift.SceneObject.SetActive(value);
    }

    public void SetNeedToBuy(bool value)
    {
        _buyPanel.SetActive(value);
        if (value)
            ShowOffer(gem: true, video: false);
    }

    public void SetPrice(string price, bool interactable)
    {
        _btn.Interactable = interactable;
        _txtBuy.Text = price;
    }

    public void SetGift(bool value, bool isRv)
    {
        Tweens.Kill(this);
        _gift.Transform.LocalRotation = Quaternion.Identity;
        _gift.Alpha = 1;
        _gift.SceneObject.SetActive(value);
        _buyPanel.SetActive(value);
        _btn.Interactable = value;
        if (!value)
            return;
        _txtBuy.Text = "Open";
        ShowOffer(gem: false, video: isRv);
        AttentionShake.Start(_gift.Transform, GiftShakeDegrees).SetId(this);
    }

    public void SetNew(bool value) => _badgeNew.SetActive(value);

    public void PlayVFX() => _vfx.Play();

    private void Lock(bool value)
    {
        locked = value;
        _lockBadge.SetActive(value);
        _btn.Interactable = !value;
        _buyPanel.SetActive(false);
    }

    private void ShowOffer(bool gem, bool video)
    {
        _imgBuyGem.SceneObject.SetActive(gem);
        _imgBuyRV.SceneObject.SetActive(video);
        _frame.Sprite = _sprNeedToBuy;
    }
}
