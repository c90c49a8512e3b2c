/*
 * Sets and clears notice marks on the player entity, which must already exist. The set is changed
 * in place, and the component is replaced only when its content really changed.
 */
namespace Ecs.Shared;

public static class SharedContextExtensions
{
    public static void SetNoticeMark(this SharedContext shared, ENoticeMarkType type)
    {
        var player = shared.PlayerEntity!;
        if (player.NoticeMarks.List.Add(type)) player.ReplaceNoticeMarks(player.NoticeMarks.List);
    }

    public static void RemoveNoticeMark(this SharedContext shared, ENoticeMarkType type)
    {
        var player = shared.PlayerEntity!;
        if (player.NoticeMarks.List.Remove(type)) player.ReplaceNoticeMarks(player.NoticeMarks.List);
    }
}
