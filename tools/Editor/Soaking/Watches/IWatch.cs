namespace Starbloom.Editor.Soaking;

/// <summary>Something that must hold in a battle between any two frames. Each battle gets its own watches.</summary>
internal interface IWatch
{
    void Inspect(BattleHost host, Problems problems);
}
