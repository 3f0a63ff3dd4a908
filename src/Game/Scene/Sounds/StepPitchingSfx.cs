namespace Carpool.Game;

/// <summary>Plays a burst of one sound at a limited rate, each a little higher than the one before.</summary>
public class StepPitchingSfx(string soundEvent)
{
    private int _playAmount;
    private float _lastTimePlayed;
    private int _pitchIndex;
    private float _pitchLastTime;

    public string soundEvent { get; } = soundEvent;
    public float pitchStep { get; init; } = 0.01f;
    public float pitchMax { get; init; } = 6;

    /// <summary>The least time between two plays, in seconds.</summary>
    public float minPlayDistance { get; init; } = 0.05f;

    /// <summary>After this long a silence the pitch starts over; with 0 or less it never does.</summary>
    public float resetTime { get; init; } = 0.2f;

    /// <summary>How many plays can wait. Further requests are dropped, so the sound never trails far behind.</summary>
    public int maxAmount { get; init; } = 3;

    public void Play(int amount) => _playAmount = Math.Clamp(_playAmount + amount, 0, maxAmount);

    public void Update()
    {
        var now = Time.Scaled;
        if (_playAmount > 0 && now - _lastTimePlayed > minPlayDistance)
        {
            _lastTimePlayed = _pitchLastTime = now;
            _playAmount--;
            var sound = Audio.CreateInstance(soundEvent);
            sound.SetPitch(Math.Clamp(1 + pitchStep * _pitchIndex++, 1, pitchMax));
            sound.Start();
            sound.Release();
        }
        if (resetTime > 0 && now - _pitchLastTime > resetTime)
            _pitchIndex = 0;
    }
}
