/*
 * Shows two racers' names; each colour setter paints a racer's background and name text alike in
 * one chained assignment, and the name setters replace only the text.
 */
namespace Carpool.Game;

/// <summary>The names of the two racers, each in its colour.</summary>
public class PvpBar : Component
{
    public UiImage imgUserBg = null!;
    public UiImage imgBotBg = null!;
    public UiText txtUser = null!;
    public UiText txtBot = null!;

    public void SetUserColor(Color color) => imgUserBg.Color = txtUser.Color = color;

    public void SetBotColor(Color color) => imgBotBg.Color = txtBot.Color = color;

    public void SetUserName(string name) => txtUser.Text = name;

    public void SetBotName(string name) => txtBot.Text = name;
}
