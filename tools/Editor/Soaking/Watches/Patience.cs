namespace Starbloom.Editor.Soaking;

/// <summary>Times a state that no object may stay in for good. The clock stops with the state or the object's life.</summary>
internal sealed class Patience<T>(string state, float seconds, Func<T, bool> holds)
    where T : Component
{
    private Dictionary<(T Thing, int Life), float> since = [];

    public void Test(IEnumerable<T> things, Problems problems)
    {
        since = things.Where(holds)
            .Select(thing => (thing, thing.Node.Life))
            .ToDictionary(life => life, life => since.GetValueOrDefault(life, Time.Now));
        foreach ((T thing, _) in since.Keys.Where(life => Time.Now - since[life] > seconds))
        {
            problems.Add($"{thing.Node} is {state} for over {seconds} s");
        }
    }
}
