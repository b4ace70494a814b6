namespace LittleBaker.Platform.Motion;

/// <summary>
/// One authored clip: keyframes on anchored position, scale, z rotation, alpha and picture, plus events.
/// With <see cref="Relative"/> (the default) values are taken against the object's authored pose:
/// position is an offset, scale and alpha are factors, rotation is added; otherwise they are set as written.
/// </summary>
public sealed class AnimationClip
{
    internal AnimationClip(string name, string state, string file)
    {
        Name = name;
        State = state;
        File = file;
    }

    /// <summary>The clip's file name, as an Animator's clips list names it.</summary>
    public string Name { get; }
    /// <summary>The state name <see cref="Animator.Play"/> takes (the file's state: key, else its name).</summary>
    public string State { get; }
    public string File { get; }
    public double Length { get; internal set; }
    public bool Loop { get; internal set; }
    public bool Relative { get; internal set; } = true;

    public ClipCurve? Position { get; internal set; }
    public ClipCurve? Scale { get; internal set; }
    public ClipCurve? Rotation { get; internal set; }
    public ClipCurve? Alpha { get; internal set; }

    /// <summary>Picture switches; the last one at or before a time holds.</summary>
    public ClipMark[] Pictures { get; internal set; } = Array.Empty<ClipMark>();
    /// <summary>Public methods called on the object's components as the clip passes their time.</summary>
    public ClipMark[] Events { get; internal set; } = Array.Empty<ClipMark>();

    /// <summary>The picture that holds at a time, or null before the first switch.</summary>
    public string? PictureAt(double time)
    {
        string? picture = null;
        for (int i = 0; i < Pictures.Length && Pictures[i].Time <= time; i++) picture = Pictures[i].Value;
        return picture;
    }

    public override string ToString() => $"clip {Name} (state {State})";
}
