namespace Carpool.Framework;

// The sounds that views play. None is bound when the game has no sounds, so views inject them as optional.

public interface IButtonUiClickSfxPlayer
{
    void Play();
}

public interface IUpgradeLevelUpSfxPlayer
{
    void Play();
}

public interface ILevelWinUISfxPlay
{
    void Play();
}

public interface ILevelFailUISfxPlay
{
    void Play();
}

public interface IMultiplierTickUISfxPlay
{
    void Play();
}

public interface ICountingSfxPlayer
{
    void Play();
    void Stop();
}
