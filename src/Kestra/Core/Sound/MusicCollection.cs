namespace Melbrin;

/// <summary>The tunes that the player chooses from. There must be at least one.</summary>
public sealed class MusicCollection : Asset
{
    public List<MusicInfo> musics = [];
}

/// <summary>A tune, and the name that the player sees.</summary>
public sealed record MusicInfo(string name, AudioClip audioClip);
