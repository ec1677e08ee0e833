using Zorvan.Engine.Running;
using Zorvan.Engine.Scenes;
using Zorvan.Engine.Tweens;

namespace Zorvan.Engine.Animation;

/// <summary>
/// Plays clips on its <see cref="Figure"/> in game time, cross-fading from the pose that it leaves.
/// </summary>
/// <remarks>
/// A parameter's value picks a clip from the table. A clip that does not loop is an action: it starts at once and plays to its end,
/// even when the value moves on meanwhile. A looping clip is a state to rest in: asked for during an action, it follows the action.
/// </remarks>
public sealed class Animator : Component
{
    public const float DefaultFade = 0.08f;

    private readonly IReadOnlyDictionary<(string Parameter, int Value), Clip> _clips;
    private readonly Figure _figure;
    private readonly float[] _angles;
    private readonly Vector2[] _offsets;
    private readonly float[] _fromAngles;
    private readonly Vector2[] _fromOffsets;
    private readonly Track?[] _tracks;
    private Clip? _next;
    private float _fade;
    private float _faded;
    private bool _ended;

    internal Animator(Figure figure, IReadOnlyDictionary<(string Parameter, int Value), Clip> clips)
    {
        (_figure, _clips) = (figure, clips);
        var count = figure.Rig.Parts.Length;
        (_angles, _offsets, _fromAngles, _fromOffsets, _tracks) = (new float[count], new Vector2[count], new float[count], new Vector2[count], new Track?[count]);
    }

    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip, within the pass for a loop.</summary>
    public float Time { get; private set; }

    /// <summary>A multiple of game time; 0 holds the pose where it is.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>A loop always is; an action is until it reaches its end, and then holds its last pose.</summary>
    public bool IsPlaying => Current is { } clip && (Loops(clip) || !_ended);

    protected internal override Phase Phase => Phase.Animation;

    /// <summary>Starts the clip, blending into it from the present pose over <paramref name="fade"/> seconds.</summary>
    /// <param name="at">Seconds into the clip to start from.</param>
    public void Play(Clip clip, float fade = DefaultFade, float at = 0)
    {
        Array.Copy(_angles, _fromAngles, _angles.Length);
        Array.Copy(_offsets, _fromOffsets, _offsets.Length);
        (_fade, _faded) = (MathF.Max(0, fade), 0);
        at = Loops(clip) ? at % clip.Length : MathF.Min(at, clip.Length);
        (Current, Time, _ended, _next) = (clip, MathF.Max(0, at), !Loops(clip) && at > 0 && at >= clip.Length, null);
        Array.Fill(_tracks, null);
        foreach (var track in clip.Tracks)
        {
            if (_figure.IndexOf(track.Part) is >= 0 and var i)
            {
                _tracks[i] = track;
            }
        }
        Pose();
    }

    /// <summary>Plays the clip that the table gives for this value, unless it is playing already; a loop waits for an action to end. A value without a clip changes nothing.</summary>
    public void SetInteger(string parameter, int value)
    {
        if (!_clips.TryGetValue((parameter, value), out var clip))
        {
            return;
        }

        if (ReferenceEquals(clip, Current) && IsPlaying)
        {
            _next = null;
        }
        else if (Loops(clip) && Current is { } action && !Loops(action) && !_ended)
        {
            _next = clip;
        }
        else
        {
            Play(clip);
        }
    }

    protected internal override void OnStep()
    {
        var step = GameTime.Delta * MathF.Max(0, Speed);
        if (step <= 0 || Current is not { } clip)
        {
            return;
        }

        _faded += step;
        Advance(clip, step);
        if (_ended && _next is { } next)
        {
            Play(next);
        }
        else
        {
            Pose();
        }
    }

    private static bool Loops(Clip clip) => clip.Loops && clip.Length > 0;

    private void Advance(Clip clip, float step)
    {
        if (!Loops(clip))
        {
            Time = MathF.Min(Time + step, clip.Length);
            _ended = Time >= clip.Length;
            return;
        }

        var to = Time + step;
        while (to >= clip.Length)
        {
            to -= clip.Length;
        }

        Time = to;
    }

    private void Pose()
    {
        var blend = _fade > 0 ? Ease.QuadInOut(MathF.Min(1, _faded / _fade)) : 1;
        for (var i = 0; i < _tracks.Length; i++)
        {
            var (angle, offset) = _tracks[i]?.Sample(Time) ?? (0, Vector2.Zero);
            _angles[i] = float.Lerp(_fromAngles[i], angle, blend);
            _offsets[i] = Vector2.Lerp(_fromOffsets[i], offset, blend);
        }

        _figure.Pose(_angles, _offsets);
    }
}
