/*
 * Runs the vehicles tab, where a button may be empty, locked, a wrapped gift, for sale or ready to
 * choose. ValidateButton_Vehicles tests for these in that order and draws the first that fits. A
 * click buys, unwraps or selects, and a successful purchase or unwrapping goes on to
 * Select_Vehicles, which saves the choice and redraws the grid. The controllers for vehicles and
 * gifts hold the state, so each redraw asks them afresh.
 */
namespace Carpool.Game;

// The vehicles tab.
public partial class StoreController
{
    private List<VehicleStoreButtonWrapper> _vehicleButtons = [];

    private VehiclesSaveData.SaveData savedVehicles => vehicleDummyController.vehiclesSaveData.value;

    private void Init_Vehicles() =>
        hub.Get<GCSgnl.StoreWindowSignals.ClickButtonVehicle>()
            .On(btn =>
            {
                PlayClick();
                OnButtonClick_Vehicles(btn);
            });

    /// <summary>
    /// Flattens the tiers into one list and replaces the buttons of any earlier window.
    /// </summary>
    private void OnWindowCreated_Vehicles() => _vehicleButtons = [.. window.rows.SelectMany(row => row.buttons)];

    private void ValidateWindow_Vehicles()
    {
        _vehicleButtons.ForEach(ValidateButton_Vehicles);
        // A second pass, since the loop above has reset every button. A choice that is locked
        // keeps its locked look and gets no selected frame.
        foreach (var row in window.rows)
            if (ChoiceOf(row)?.gridButton is { locked: false } chosen)
                chosen.SetSelected(true);
    }

    private void ValidateButton_Vehicles(VehicleStoreButtonWrapper btn)
    {
        var (button, info) = (btn.gridButton, btn.vehicleInfo);
        button.Reset();
        // SetEmpty locks the button, so no click comes from a place without a vehicle; the click
        // handler relies on this when it uses dummy!.
        if (info.dummy is not { } vehicle)
        {
            button.SetEmpty();
            return;
        }
        if (!IsUnlocked(vehicle))
        {
            ShowLocked(button, info);
            return;
        }

        button.SetNew(savedVehicles.IsNewVehicle(vehicle.id));
        // Returns before the icon is set, and Reset has cleared it, so the gift does not show what
        // is inside.
        if (IsWrappedGift(vehicle))
        {
            button.SetGift(true, isRv: true);
            return;
        }
        if (IsForSale(info))
            ShowPrice(btn, info.price);
        button.SetIcon(info.icon);
    }

    /// <summary>
    /// Expects a vehicle in info.dummy; the caller has already dealt with empty places.
    /// </summary>
    private void ShowLocked(StoreGridButton button, VehicleMode.VehicleInfo info)
    {
        if (!tweaks.iconInsteadOfLockInStore.value)
            button.SetLocked(true);
        else if (IsWrappedGift(info.dummy!))
            button.SetLockedWithGift(true);
        else
            button.SetLockedWithIcon(info.icon, true);
    }

    /// <summary>Starts the tab on the choice of the first tier.</summary>
    private void ValidatePreview_Vehicles()
    {
        // Needs at least one row. Selecting the choice, rather than only previewing it, also
        // redraws the whole grid.
        if (ChoiceOf(window.rows[0]) is { } first)
            Select_Vehicles(first);
    }

    private void ValidatePreview_Vehicles(VehicleMode.VehicleInfo vehicleInfo) =>
        window.SetPreview(vehicleInfo.dummy!.id, vehicleInfo.icon);

    private void OnButtonClick_Vehicles(VehicleStoreButtonWrapper btn)
    {
        var vehicle = btn.vehicleInfo.dummy!;
        // The mark goes on the first click, even if the purchase or the video then comes to
        // nothing.
        savedVehicles.RemoveNewVehicle(vehicle.id);
        btn.gridButton.SetNew(false);
        // IsForSale rules out gifts, so the first two cases never overlap: a gift priced at 500 is
        // unwrapped by video, not sold.
        if (IsForSale(btn.vehicleInfo))
            Buy_Vehicles(btn);
        else if (IsWrappedGift(vehicle))
            OpenGift_Vehicles(btn);
        else
            Select_Vehicles(btn);
    }

    private void Buy_Vehicles(VehicleStoreButtonWrapper btn)
    {
        if (TryBuy(btn, btn.vehicleInfo.price, () => vehicleDummyController.SetBoughtDummy(btn.vehicleInfo.dummy!)))
            Select_Vehicles(btn);
    }

    private void OpenGift_Vehicles(VehicleStoreButtonWrapper btn)
    {
        // The gift opens only in the reward callback. Without a runner nothing is opened, though
        // the click still sounds.
        rvRunner?.RunForReward(GCStr.Placement_Shop_Gift_Open, () => OpenGift(btn));
        PlayClick();
        hapticService?.Success();
    }

    private void OpenGift(VehicleStoreButtonWrapper btn)
    {
        giftDummyController.SetGiftOpened(btn.vehicleInfo.dummy!);
        Celebrate(btn);
        Select_Vehicles(btn);
    }

    private void Select_Vehicles(VehicleStoreButtonWrapper btn)
    {
        // Saved first, because ValidateWindow_Vehicles reads the choice back to decide which frame
        // is selected. The highlight can be set before that redraw, since Reset leaves it alone.
        vehicleDummyController.SetSelectedDummy(btn.vehicleInfo.dummy!);
        Highlight(btn, _vehicleButtons);
        ValidatePreview_Vehicles(btn.vehicleInfo);
        ValidateWindow();
        ValidateWindow_Vehicles();
    }

    /// <summary>
    /// Null when the tier has no choice, and also when none of the row's buttons holds the chosen
    /// vehicle.
    /// </summary>
    private VehicleStoreButtonWrapper? ChoiceOf(StoreVehicleRow row) =>
        vehicleDummyController.GetSelectedDummyForMode(row.mode) is { } chosen
            ? row.buttons.Find(btn => chosen.Equals(btn.vehicleInfo.dummy))
            : null;

    /// <summary>
    /// The last condition concerns wrapped gifts alone; an opened gift, or a vehicle that is no
    /// gift, passes it.
    /// </summary>
    private bool IsUnlocked(VehicleDummy vehicle) =>
        vehicleDummyController.IsDummyOpened(vehicle)
        && vehicleDummyController.IsMainForDummyOpen(vehicle)
        && (!IsWrappedGift(vehicle) || giftDummyController.CanBeGiftOpened(vehicle));

    private bool IsWrappedGift(VehicleDummy vehicle) =>
        giftDummyController.IsDummyGift(vehicle) && !giftDummyController.IsGiftOpened(vehicle);

    /// <summary>A gift costs no gems, whatever its price would be in a campaign that sold it.</summary>
    private bool IsForSale(VehicleMode.VehicleInfo info) =>
        info.price > 0
        && !giftDummyController.IsDummyGift(info.dummy!)
        && !vehicleDummyController.IsDummyBought(info.dummy!);
}
