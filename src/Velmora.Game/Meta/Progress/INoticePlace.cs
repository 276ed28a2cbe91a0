namespace Velmora.Game;

/// <summary>A screen with a bar of its own along the top edge, under which notices go so that the bar stays in sight.</summary>
public interface INoticePlace
{
    /// <summary>The height of the first notice's middle on an overlay canvas.</summary>
    float NoticeY { get; }
}
