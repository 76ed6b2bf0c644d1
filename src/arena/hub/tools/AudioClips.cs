namespace Ostrim;

/// <summary>The sounds that <see cref="AudioMgr"/> holds.</summary>
public sealed record AudioClips(SoundClip click);
