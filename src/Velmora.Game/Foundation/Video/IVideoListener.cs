namespace Velmora.Game;

/// <summary>Hears what becomes of a rewarded video.</summary>
public interface IVideoListener
{
    void OnLoaded();

    void OnLoadFailed(string code, string message);

    void OnPlayStarted();

    void OnPlayEnded();

    void OnPlayFailed(string code, string message);

    void OnClosed();
}
