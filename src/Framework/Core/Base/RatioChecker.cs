/*
 * Chooses the label text once at start, by mobile or desktop browser, then switches the overlay
 * from the frame loop by comparing screen width with height.
 */
namespace Carpool.Framework;

/// <summary>For browser builds: covers the game while the page has the wrong orientation.</summary>
public class RatioChecker : Component
{
    internal SceneObject _overlay = null!;
    internal bool _portrait = true;
    internal string _textForMobile = "";
    internal string _textForDesktop = "";
    internal ILabel _txtLabel = null!;
    internal bool _enableForDesktop = false;
    internal int _width = 0;
    internal int _height = 0;

    protected override void OnStart()
    {
        var isMobile = TCWebGLHelper.IsMobileBrowser();
        _txtLabel.Text = isMobile ? _textForMobile : _textForDesktop;
        if (!isMobile)
            SceneObject.SetActive(_enableForDesktop);
    }

    protected override void OnFrame()
    {
        // Both comparisons are strict, so a square screen counts as correct for either orientation
        // and hides the overlay.
        if (Screen.Width != _width || Screen.Height != _height)
            _overlay.SetActive(_portrait ? Screen.Width > Screen.Height : Screen.Height > Screen.Width);
    }
}
