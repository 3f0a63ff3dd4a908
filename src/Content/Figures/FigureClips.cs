namespace Carpool.Content;

/// <summary>Every clip that a figure can play: its own motions, and the poses that vehicles add for their seats.</summary>
internal sealed class FigureClips : IClipLibrary
{
    private readonly Dictionary<string, Lazy<AnimationClip>> clips = new()
    {
        [Character.Idle] = new(Motions.Idle),
        [Character.Running] = new(Motions.Running),
        [Character.JumpLong] = new(Motions.JumpLong),
        [Character.JumpShort] = new(Motions.JumpShort),
        [Character.Waving] = new(Motions.Waving),
        [Character.Dance] = new(Motions.Dance),
    };

    public static FigureClips Current => Runtime.Current.Get<FigureClips>();

    public AnimationClip Default => Motions.Idle;
    public Pose Rest { get; } = new Stance().ToPose();

    /// <summary>The clip is made when it is first played.</summary>
    public void Add(string trigger, Func<AnimationClip> make) => clips[trigger] = new(make);

    public AnimationClip? Find(string trigger) => clips.GetValueOrDefault(trigger)?.Value;
}
