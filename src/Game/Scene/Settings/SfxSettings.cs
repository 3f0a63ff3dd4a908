/*
 * Holds the audio event paths as strings, one group for the running scene and one for the
 * interface. SceneSfxController reads the scene group and hands its paths to Audio or to a
 * StepPitchingSfx.
 */
namespace Carpool.Game;

/// <summary>The path of the audio event for each thing that makes a sound.</summary>
public class SfxSettings : Settings<SfxSettings>
{
    public Scene scene = new();
    public UI ui = new();

    public class Scene
    {
        public string vehicles = "";
        /// <summary>
        /// Plays on each capture, and once shortly after the start of a level that is not a bonus
        /// level.
        /// </summary>
        public string characterCapture = "";
        public string killAllCharacters = "";
        public string gem = "";
        public string hiwWall = "";
        public string characterTower = "";
        public string stairTouch = "";
        public string glassShatter = "";
        public string levelButton = "";
        public string levelGate = "";
        /// <summary>
        /// Also plays for a multiplier that subtracts or divides.
        /// </summary>
        public string touchTrap = "";
        public string slopeAcc = "";
        public string confetti = "";
        public string missileLaunch = "";
        public string missileExplosion = "";
        public string giftPickUp = "";
    }

    public class UI
    {
        public string button = "";
        public string levelWin = "";
        public string levelFail = "";
        public string giftOpen = "";
        public string giftShake = "";
        public string upgradeLevelUp = "";
        public string counting = "";
        public string multiplierTick = "";
    }
}
