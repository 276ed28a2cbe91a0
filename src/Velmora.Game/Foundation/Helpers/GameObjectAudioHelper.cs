namespace Velmora.Game;

/// <summary>Lets any node sound, through an audio source of its own that is added when it is first needed.</summary>
public static class GameObjectAudioHelper
{
    public static void PlayClipOneShot(this Node? node, SoundClip? clip, float vol = 1)
    {
        if (node is { IsLive: true } && clip is not null)
        {
            AudioHelper.PlayOneShot(node.GetAudioSource(), clip, vol);
        }
    }

    public static void StopClipShot(this Node? node) => OwnSource(node)?.Stop();

    public static void StopClipShot(this Node? node, float time)
    {
        if (OwnSource(node) is { } source)
        {
            AudioHelper.Stop(source, time);
        }
    }

    public static AudioSource GetAudioSource(this Node node) => OwnSource(node) ?? node.Add(new AudioSource());

    private static AudioSource? OwnSource(Node? node) => node?.Children.OfType<AudioSource>().FirstOrDefault();
}
