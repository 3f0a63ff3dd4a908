/*
 * Switches the graphics of one step on a level bar. The state overrides meet in SetState, which
 * sets the selected and passed components and the check mark, while SetText, SetSpecial and
 * SetVehicle choose the step's content. SetSpecial hides the text and the check mark when it shows
 * a mark, so it has to run after the state and the text are set.
 */
namespace Carpool.Game;

/// <summary>A level on the season bar: its number, a check mark, or what it brings.</summary>
public class GCSeasonsStepView : StepView
{
    public LayoutElement layoutElement = null!;
    public SceneObject connector = null!;
    public UiText text = null!;
    public Component selected = null!;
    public Component passed = null!;
    public UiImage imgCheck = null!;
    public UiImage imgTrophy = null!;
    public UiImage imgStar = null!;
    public UiImage imgGift = null!;
    public UiImage imgVehicle = null!;
    public Vector2 sizeNormal;
    public Vector2 sizeSpecial;
    public Vector2 sizeVehicle;

    public override void SetNotSelected(bool animate) => SetState(isSelected: false, isPassed: false);

    public override void SetSelected(bool animate) => SetState(isSelected: true, isPassed: false);

    public override void SetPassed(bool animate) => SetState(isSelected: false, isPassed: true);

    public override void SetConnectedToNext(bool value) => connector.SetActive(value);

    /// <summary>
    /// Null and empty both hide the text object, so a caller passes null for a step without a
    /// number.
    /// </summary>
    public void SetText(string? value)
    {
        text.Text = value ?? "";
        text.SceneObject.SetActive(!string.IsNullOrEmpty(value));
    }

    /// <summary>Shows at most one mark, in place of the number: a trophy before a star before a gift.</summary>
    public void SetSpecial(bool gift, bool star, bool trophy)
    {
        var mark =
            trophy ? imgTrophy
            : star ? imgStar
            : gift ? imgGift
            : null;
        imgTrophy.SceneObject.SetActive(mark == imgTrophy);
        imgStar.SceneObject.SetActive(mark == imgStar);
        imgGift.SceneObject.SetActive(mark == imgGift);
        layoutElement.PreferredSize = mark == null ? sizeNormal : sizeSpecial;
        // Without a mark, the text and the check mark keep whatever the earlier calls gave them.
        if (mark == null)
            return;
        text.SceneObject.SetActive(false);
        imgCheck.SceneObject.SetActive(false);
    }

    /// <summary>
    /// A null sprite still activates the image and takes the vehicle size.
    /// </summary>
    public void SetVehicle(Sprite? sprite)
    {
        imgVehicle.Sprite = sprite;
        imgVehicle.SceneObject.SetActive(true);
        layoutElement.PreferredSize = sizeVehicle;
    }

    private void SetState(bool isSelected, bool isPassed)
    {
        selected.Enabled = isSelected;
        passed.Enabled = isPassed;
        imgCheck.SceneObject.SetActive(isPassed);
    }
}
