/*
 * Builds things from small in-memory content and checks what the template loader makes of them.
 * Two tests each plant one mistake on a known line, then expect a ContentException that starts
 * with the file and line and contains a telling word. The last one instantiates a variant and
 * follows its merged values, figure and children through the resulting Probe.
 */
namespace Starbloom.Engine.Tests;

/// <summary>Inheritance, binding, and how mistakes are reported.</summary>
public sealed class TemplateTests
{
    [Theory]
    [InlineData("'colour': 1", "colour")]
    [InlineData("'Probe': { 'nmber': 1 }", "nmber")]
    [InlineData("'Probe': { 'number': 1.5 }", "whole number")]
    [InlineData("'Probe': { 'target': 'nobody' }", "nobody")]
    [InlineData("'Toggle': {}", "mark")]
    [InlineData("'base': 'missing'", "missing.json")]
    [InlineData("'base': 'thing'", "itself")]
    [InlineData("'figure': 'gun', 'parts': { 'stock': {} }", "stock")]
    [InlineData("'SpriteRenderer': { 'sprite': 'gun#stock' }", "gun#stock")]
    [InlineData("'at': [1 2]", "invalid")]
    [InlineData("'Label': { 'font': 'fancy' }", "fancy.ttf")]
    [InlineData("'GridLayout': { 'columns': 0 }", "column")]
    [InlineData("'ParticleEmitter': { 'sprites': [] }", "sprite")]
    public void AMistakeNamesItsFileAndLine(string mistake, string word)
    {
        string thing = $"{{\n  // The mistake is on line 3.\n  {mistake}\n}}";
        using var app = new Sandbox(("gun.svg", Sandbox.Gun), ("thing.json", thing));
        string message = Assert.Throws<ContentException>(() => app.Make("thing")).Message;
        Assert.StartsWith("thing.json:3: ", message);
        Assert.Contains(word, message);
    }

    [Theory]
    [InlineData("'events': '.5:Explode'", "Explode")]
    [InlineData("'parts': { 'stock': { 'x': 1 } }", "stock")]
    [InlineData("'parts': { 'barrel': { 'x': '0:0 2:1' } }", "between 0 and 1")]
    public void AMistakeInAClipNamesItsFileAndLine(string mistake, string word)
    {
        using var app = new Sandbox(
            ("gun.svg", Sandbox.Gun),
            ("gun.anim.json", $"{{ 'clips': {{ 'idle': {{ 'length': 1,\n{mistake} }} }} }}"),
            ("gun.json", "{ 'figure': '.', 'Animator': { 'clips': '.' }, 'Probe': {} }"));
        string message = Assert.Throws<ContentException>(() => app.Make("gun")).Message;
        Assert.StartsWith("gun.anim.json:2: ", message);
        Assert.Contains(word, message);
    }

    [Fact]
    public void AVariantMergesItsBaseAndUsesItsOwnFigure()
    {
        // No weapon.svg is supplied, so the inherited '.' has to resolve to the rifle's own
        // figure.
        using var app = new Sandbox(
            ("gun.svg", Sandbox.Gun),
            ("weapon.json", "{ 'figure': '.', 'Probe': { 'number': 1, 'target': 'muzzle' }, 'children': { 'strap': {} } }"),
            ("rifle/rifle.svg", """
                <svg xmlns='http://www.w3.org/2000/svg' data-base='gun'><g id='muzzle' data-pivot='200 -50'/></svg>
                """),
            ("rifle/rifle.json", "{ 'base': 'weapon', 'Probe': { 'number': 2 }, 'children': { 'strap': null } }"));
        Probe probe = app.Make("rifle").Get<Probe>()!;

        Assert.Equal(2, probe.number);
        // The pivot 200 -50 becomes (2, 0.5): a hundred drawing units to one world unit, with Y
        // turned upwards.
        Assert.Equal(new Vector2(2, 0.5f), probe.target!.Position);
        // The rifle redraws only the muzzle's pivot; its place under the barrel comes from the gun
        // figure.
        Assert.Equal("barrel", probe.target.Parent!.Name);
        // A null child in the variant removes the one its base declares.
        Assert.Null(probe.Node.Find("strap"));
    }
}
