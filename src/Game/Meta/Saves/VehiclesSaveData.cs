/*
 * Stores lists of vehicle ids for what is selected, bought, unwrapped and new, and a table of gift
 * progress by id. The selection is one flat list for all tiers, with nothing in it to tell which
 * tier an id belongs to. A caller replacing a choice must therefore name the old id too.
 */
using System.Text.Json.Serialization;

namespace Carpool.Game;

/// <summary>What the player owns and has chosen among the vehicles, by vehicle id.</summary>
public class VehiclesSaveData : SavePropertyData<VehiclesSaveData.SaveData>
{
    public override string key => "VehiclesSaveData";

    public class SaveData : SaveData<SaveData>
    {
        [JsonInclude]
        private List<string>? _selectedVehicles;

        [JsonInclude]
        private List<string>? _boughtVehicles;

        [JsonInclude]
        private List<string>? _giftOpenedVehicles;

        [JsonInclude]
        private Dictionary<string, float>? _giftRVEarnedProgress;

        [JsonInclude]
        private List<string>? _newVehicles;

        public bool IsSelected(string vehicleId) => Holds(_selectedVehicles, vehicleId);

        /// <summary>Replaces a tier's choice.</summary>
        public void SetSelected(string oldVehicleId, string newVehicleId)
        {
            // From ["a", "b"], SetSelected("a", "c") gives ["b", "c"]. Removing comes before
            // adding so that equal ids work: replacing "a" with "a" gives ["b", "a"], while the
            // reverse order would drop the choice.
            _selectedVehicles ??= [];
            _selectedVehicles.Remove(oldVehicleId);
            if (!_selectedVehicles.Contains(newVehicleId))
                _selectedVehicles.Add(newVehicleId);
            // The list was edited in place, so the change has to be announced by hand.
            DispatchChange();
        }

        public bool IsBought(string vehicleId) => Holds(_boughtVehicles, vehicleId);

        public void SetBought(string vehicleId) => Add(ref _boughtVehicles, vehicleId);

        public bool IsGiftDummyOpened(string vehicleId) => Holds(_giftOpenedVehicles, vehicleId);

        public void SetGiftDummyOpened(string vehicleId) => Add(ref _giftOpenedVehicles, vehicleId);

        /// <summary>The share of a gift, from 0 to 1, that videos have earned.</summary>
        public float GetGiftRVEarnedProgress(string vehicleId) =>
            Maths.Clamp01(_giftRVEarnedProgress?.GetValueOrDefault(vehicleId) ?? 0);

        /// <summary>
        /// Hands the progress on without a limit, since the getter clamps it: a stored 1.2 reads as
        /// 1, and an id without an entry reads as 0.
        /// </summary>
        public void SetGiftRVEarnedProgress(string vehicleId, float progress) =>
            SetEntry(ref _giftRVEarnedProgress, vehicleId, progress);

        public bool IsHasAnyNewVehicle() => _newVehicles is { Count: > 0 };

        public bool IsNewVehicle(string vehicleId) => Holds(_newVehicles, vehicleId);

        public void SetNewVehicle(string vehicleId) => AddIfMissing(ref _newVehicles, vehicleId);

        public void RemoveNewVehicle(string vehicleId) => Edit(_newVehicles, ids => ids.Remove(vehicleId));

        public void ClearNewVehicles() => Edit(_newVehicles, ids => ids.Clear());
    }
}
