/*
 * Runs the skins tab: it draws the buttons, puts on a skin the player owns and sells one they
 * don't. A click arrives over the hub at OnButtonClick_Skins, and both the owned and the newly
 * bought skin end in Select_Skins, which saves the choice and redraws the tab.
 * OnWindowCreated_Skins has to fill the button list before wornSkin is read.
 */
namespace Carpool.Game;

// The skins tab. With skins switched off it cannot be reached.
public partial class StoreController
{
    private List<SkinStoreButtonWrapper> _skinButtons = [];

    private SkinsController skins => skinsController ?? throw new InvalidOperationException("Skins are switched off.");

    /// <summary>
    /// First throws when nothing matches, so the window needs a button for whichever skin is
    /// selected.
    /// </summary>
    private SkinStoreButtonWrapper wornSkin => _skinButtons.First(btn => btn.characterConfig == skins.GetSelected());

    private void Init_Skins() =>
        hub.Get<GCSgnl.StoreWindowSignals.ClickButtonCharacter>()
            .On(btn =>
            {
                PlayClick();
                OnButtonClick_Skins(btn);
            });

    private void OnWindowCreated_Skins()
    {
        // Leaves before the skins property is touched, which would throw here.
        if (skinsController == null)
            return;
        _skinButtons = window.characterButtons;
        Select_Skins(wornSkin);
    }

    private void ValidateWindow_Skins()
    {
        _skinButtons.ForEach(ValidateButton_Skins);
        // Has to follow the loop, because validating a button resets its selected state.
        wornSkin.gridButton.SetSelected(true);
    }

    private void ValidateButton_Skins(SkinStoreButtonWrapper btn)
    {
        var (button, skin) = (btn.gridButton, btn.characterConfig);
        button.Reset();
        if (!skins.IsOpen(skin))
        {
            // A locked button cannot be pressed, so the click handler does not check IsOpen again.
            button.SetLocked(true);
            return;
        }
        button.SetNew(skins.saveData.value.IsNew(skin.id));
        if (!skins.IsBought(skin))
            ShowPrice(btn, skin.price);
        button.SetIcon(skin.icon);
    }

    private void ValidatePreview_Skins() => ValidatePreview_Skins(skins.GetSelected());

    private void ValidatePreview_Skins(CharacterDataConfig characterConfig) =>
        window.SetPreview(characterConfig.template.nickname, characterConfig.icon);

    private void OnButtonClick_Skins(SkinStoreButtonWrapper btn)
    {
        skins.saveData.value.RemoveNew(btn.characterConfig.id);
        btn.gridButton.SetNew(false);
        if (skins.IsBought(btn.characterConfig))
            Select_Skins(btn);
        else
            Buy_Skins(btn);
    }

    private void Buy_Skins(SkinStoreButtonWrapper btn)
    {
        // When the gems fall short, TryBuy returns false without running the callback, and the
        // worn skin stays as it was.
        if (TryBuy(btn, btn.characterConfig.price, () => skins.SetBought(btn.characterConfig)))
            Select_Skins(btn);
    }

    private void Select_Skins(SkinStoreButtonWrapper btn)
    {
        skins.SetSelected(btn.characterConfig);
        Highlight(btn, _skinButtons);
        ValidatePreview_Skins(btn.characterConfig);
        ValidateWindow();
        ValidateWindow_Skins();
    }
}
