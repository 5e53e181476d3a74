namespace Tarnwick.Engine;

/// <summary>Plays a clip's named sequences, once or looped, and reports their starts and ends.</summary>
public sealed class ClipPlayer(IReadOnlyList<ISequence> sequences) : Visual
{
    public const float StandardFrameRate = 25;

    private ISequence current = sequences[0];
    private ISequence? previous;
    private float previousTime;
    private float time;
    private bool hasEnded;
    private int changes;

    /// <summary>A sequence played once reached its last frame, or a looped one finished a pass.</summary>
    public Signal<ClipPlayer> Ended { get; } = new();

    /// <summary>A sequence began to play, or a looped one began another pass.</summary>
    public Signal<ClipPlayer> Started { get; } = new();
    public Signal<ClipPlayer> Changed { get; } = new();

    /// <summary>The point of the sequences' pictures that lies on the object's position.</summary>
    public Vector2 Origin { get; init; }

    public IReadOnlyList<ISequence> Sequences => sequences;
    public string CurrentSequence => current.Name;

    /// <summary>The sequence whose end was reported last, even if a handler has since set another.</summary>
    public string EndedSequence { get; private set; } = "";

    public bool IsPlaying { get; private set; }

    /// <summary>The wrap mode.</summary>
    public bool Looping { get; set; }
    public float FrameRate { get; set; } = StandardFrameRate;

    /// <summary>How many frames a second of its sequences the clip counts: a clip keyed slowly holds each numbered frame longer.</summary>
    public float KeyRate { get; init; } = StandardFrameRate;

    /// <summary>Seconds into the current sequence, at the standard frame rate.</summary>
    public float SequenceTime => time;

    /// <summary>The frame on show, counted from 0.</summary>
    public int Frame => (int)(Math.Clamp(time, 0, Math.Max(0, current.Duration - 1e-3f)) * KeyRate);

    public override float? LayerOverride => current.LayerAt(time);

    /// <summary>Plays a sequence once; it holds its last frame.</summary>
    public void Play(string sequence)
    {
        Looping = false;
        SetSequence(sequence, play: true);
    }

    public void Loop(string sequence)
    {
        Looping = true;
        SetSequence(sequence, play: true);
    }

    /// <summary>Stands still on a sequence's first frame, or on a later moment of it.</summary>
    public void Show(string sequence, float at = 0)
    {
        Stop();
        SetSequence(sequence, play: false);
        time = at;
    }

    /// <summary>Sets a sequence and keeps the wrap mode. Setting the one that is playing changes nothing.</summary>
    public void SetSequence(string sequence, bool play)
    {
        if (IsPlaying && current.Name == sequence)
        {
            return;
        }

        var next = sequences.FirstOrDefault(s => s.Name == sequence) ?? throw new MissingContentException($"sequence '{sequence}' of '{Name}'");
        bool differs = next != current;
        Begin(next, easeOut: play && time > 0);
        IsPlaying = play;
        if (differs)
        {
            Changed.Raise(this);
        }

        if (play)
        {
            Started.Raise(this);
        }
    }

    /// <summary>Plays the current sequence on from where it stands, or anew if it has ended.</summary>
    public void Play()
    {
        if (hasEnded || time == 0)
        {
            SetSequence(current.Name, play: true);
        }

        IsPlaying = true;
    }

    /// <summary>Goes back to the first frame of the current sequence.</summary>
    public void Rewind() => Begin(current, easeOut: false);

    public void Stop()
    {
        IsPlaying = false;
        changes++;
    }

    public override void Draw(Painter painter)
    {
        painter.Translate(-Origin);
        current.Draw(painter, new ClipMoment(time, (float)(Time.Now % 3600), previous, previousTime));
    }

    protected internal override void Update()
    {
        if (!(IsPlaying || hasEnded) || Time.Delta == 0)
        {
            return;
        }

        time += Time.Delta * FrameRate / StandardFrameRate;
        if (!IsPlaying || time < current.Duration - 1e-4f)
        {
            return;
        }

        EndedSequence = current.Name;
        if (Looping)
        {
            FinishPass();
        }
        else
        {
            (IsPlaying, hasEnded) = (false, true);
            Ended.Raise(this);
        }
    }

    private void FinishPass()
    {
        float spill = Math.Clamp(time - current.Duration, 0, current.Duration);
        time = current.Duration;
        Begin(current, easeOut: true);
        time = spill;
        int before = changes;
        Ended.Raise(this);
        if (changes == before)
        {
            Started.Raise(this);
        }
    }

    private void Begin(ISequence next, bool easeOut)
    {
        (previous, previousTime) = (easeOut ? current : null, time);
        (current, time, hasEnded) = (next, 0, false);
        changes++;
    }
}
