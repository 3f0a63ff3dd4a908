/*
 * Stores the skins a player has bought, the index of the selected one and the ids still marked
 * new, together with the index of the character colour and the colours bought. The nested data
 * classes keep private fields and change them through inherited helpers. Their lists start as
 * null, so reading has to allow for a missing list.
 */
using System.Text.Json.Serialization;

namespace Carpool.Game;

public class SkinsSaveData : SavePropertyData<SkinsSaveData.SaveData>
{
    public override string key => "SkinsSaveData";

    public class SaveData : SaveData<SaveData>
    {
        /// <summary>
        /// System.Text.Json skips a private field without this attribute, and the choice would be
        /// lost on saving.
        /// </summary>
        [JsonInclude]
        private int _selectedIndex;

        [JsonInclude]
        private List<string>? _bought;

        [JsonInclude]
        private List<string>? _new;

        /// <summary>An index into the skins of <see cref="CharacterSettings"/>, not checked against them.</summary>
        public int GetSelected() => _selectedIndex;

        public void SetSelected(int index) => Set(ref _selectedIndex, index);

        public bool IsBought(string id) => Holds(_bought, id);

        public void SetBought(string id) => Add(ref _bought, id);

        /// <summary>
        /// The pattern is false for a null list as well as for an empty one.
        /// </summary>
        public bool IsHasAnyNew() => _new is { Count: > 0 };

        public bool IsNew(string id) => Holds(_new, id);

        public void SetNew(string id) => AddIfMissing(ref _new, id);

        public void RemoveNew(string id) => Edit(_new, ids => ids.Remove(id));

        public void ClearAllNew() => Edit(_new, ids => ids.Clear());
    }
}

public class CharacterColorIndexSaveProperty : SaveProperty<int>
{
    public override string key => "CharacterColorIndex";
    public override int defaultValue => 0;
}

public class CharacterColorsSaveData : SavePropertyData<CharacterColorsSaveData.SaveData>
{
    public override string key => "CharacterColors";

    public class SaveData : SaveData<SaveData>
    {
        [JsonInclude]
        private List<int>? _boughtIndexes;

        /// <summary>Every player owns the first colour.</summary>
        public bool IsBought(int index) => index == 0 || Holds(_boughtIndexes, index);

        /// <summary>
        /// Colour 0 counts as bought without being listed, so SetBought(0) stores nothing, and a
        /// second SetBought(3) adds no duplicate.
        /// </summary>
        public void SetBought(int index)
        {
            if (!IsBought(index))
                Add(ref _boughtIndexes, index);
        }
    }
}
