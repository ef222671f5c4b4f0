namespace Starbloom.Enemies;

/// <summary>What an enemy is doing.</summary>
public enum ZombieState
{
    静默状态 = 0, // silent
    待机状态 = 1, // waiting in the preview
    移动状态 = 2, // moving
    啃咬状态 = 3, // eating
    死亡状态 = 4, // dying
    暂停状态 = 5, // paused
}
