namespace Starbloom.Engine;

/// <summary>The asset that lists a game's mixer groups.</summary>
public sealed class MixerLayout : Asset
{
    public List<MixerGroup> groups = [];

    public MixerGroup? FindGroup(string name) => groups.Find(group => group.Name == name);
}
