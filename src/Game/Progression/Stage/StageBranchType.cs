namespace Starbloom.Stage;

/// <summary>The branches, in the order of the first digit of their stages; the names are shown as titles.</summary>
public enum StageBranchType
{
    冒险模式,
    挑战模式,
    迷你游戏,
    末世笔记,
    自定义模式,
}
