namespace Quillmoor.Game.Core.Types;

/// <summary>The rooms of the home interior.</summary>
public enum HomeRoomType
{
    DefaultRoom,
    RightRoom,
    LeftRoom,
    FrontRoom,
    SideRightRoom,
    SideLeftRoom,
}
