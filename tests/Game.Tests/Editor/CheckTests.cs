/*
 * Damages a temporary copy of the content and asserts that the editor's check reports the damage.
 * Each test makes its own copy, applies all its changes, and only then opens the content and calls
 * FindProblems once, so several faults are looked for in one list. Expected line numbers come from
 * the copy's Replace and LineOf, not from constants, so they follow the content when lines move.
 */
using Starbloom.Editor;

namespace Starbloom.Game.Tests;

/// <summary>Runs the editor's check on content with things taken out.</summary>
public class CheckTests
{
    [Fact]
    public void WhatIsMissingIsFound()
    {
        using var copy = new ContentCopy();
        copy.DropLines("config/DrawCards/DrawCardsConf.json", "\"poolIndex\": 1, \"rewardQuality\": \"A\"");
        copy.DropLines("config/DrawCards/DrawCardsConf.json", "\"goldStarCoinPay\"");
        copy.DropLines("config/音频配置.json", "\"shovelSfx\"");
        // Only the table loses this row, so the JSON file that belongs to it is reported as out of
        // step.
        copy.DropLines("tables/tasks.tsv", "1004");
        copy.DropLines("config/Stage/StageConf.json", "\"stageIndex\": 1024,");
        copy.Replace("config/Stage/StageConf.json", "\"stageRewardVal\": \"双子樱桃\"", "\"stageRewardVal\": \"双子\"");

        IReadOnlyList<string> problems = CheckCommand.FindProblems(GameContent.Open(copy.Root));

        // These are fragments of messages, not whole ones, so they must follow the wording of the
        // check.
        string[] expected =
        [
            "pool 1: has no prize of quality A", "pool 0: quality S has nothing to pay", "skin 0: is in no pool",
            "shovelSfx", "任务配置.json: out of step", "prop 1: no stage gives it", "stage 1002: its first clear gives \"Plant 双子\"",
        ];
        // Only presence is asserted; further problems in the list do not fail the test.
        Assert.All(expected, part => Assert.Contains(problems, problem => problem.Contains(part)));
    }

    [Fact]
    public void ATableCellThatNamesNoMemberExactlyIsFoundWithItsFileAndLine()
    {
        using var copy = new ContentCopy();
        string kind = File.ReadAllLines(copy.PathOf("tables/tasks.tsv"))[2].Split('\t')[3];
        // Enum.Parse would read names joined by a comma as one combined value, so this cell passes
        // unless names are compared exactly. The first name is read from the copy itself.
        int line = copy.Replace("tables/tasks.tsv", $"\t{kind}\t", $"\t{kind}, 平方射手\t");

        IReadOnlyList<string> problems = CheckCommand.FindProblems(GameContent.Open(copy.Root));

        Assert.Contains(problems, problem => problem.StartsWith($"tables/tasks.tsv:{line}: cell \"TaskRewardVal\"", StringComparison.Ordinal));
    }

    [Fact]
    public void AMistakeInAKindIsFoundWithItsFileAndLine()
    {
        using var copy = new ContentCopy();
        (string File, string Text, string Mistake)[] mistakes =
        [
            ("plants/aquilaWatermelon/aquilaWatermelon.json", "defaultAttackValue", "defaultAttackValu"),
            ("plants/sunflower/sunflower.anim.json", "\"vase\"", "\"vasee\""),
            ("plants/peaShooter/peaShooter.anim.json", ":Shoot\"", ":Shot\""),
            ("enemies/coneheadZombie/coneheadZombie.json", "ConeheadZombie", "ConeZombie"),
        ];
        // The collection expression runs the Select at once, so the files are changed here, before
        // the content is opened. Each place has the form "file:line: ", with the line that Replace
        // answers.
        string[] places = [.. mistakes.Select(mistake => $"{mistake.File}:{copy.Replace(mistake.File, mistake.Text, mistake.Mistake)}: ")];
        // Without its brace the line can still be followed by a value, so the reader stumbles only
        // on the next one. That is why the problem is expected at brokenLine + 1.
        int brokenLine = copy.Replace("enemies/basicZombie/basicZombie.json", "\"record\": {", "\"record\": ");

        IReadOnlyList<string> problems = CheckCommand.FindProblems(GameContent.Open(copy.Root));

        // Zip pairs each mistake with its place, so the message must both start at that place and
        // name the wrong text. Trim takes off the JSON punctuation: ":Shot\"" is looked for as
        // Shot.
        Assert.All(mistakes.Zip(places), mistake => Assert.Contains(problems, problem =>
            problem.StartsWith(mistake.Second, StringComparison.Ordinal)
            && problem.Contains(mistake.First.Mistake.Trim(':', '"'), StringComparison.Ordinal)));
        Assert.Contains(problems, problem => problem.StartsWith($"enemies/basicZombie/basicZombie.json:{brokenLine + 1}: "));
    }

    /// <summary>
    /// A control or a state that the code reaches by name is renamed where it is defined, as a maker would: each is found
    /// at the line that binds it, in every template that does, and not first when it is clicked or played.
    /// </summary>
    [Fact]
    public void ARenamedControlOrStateIsFoundWhereItIsBound()
    {
        using var copy = new ContentCopy();
        (string File, string Text, string Renamed, string Binder, string Binding, string Missing)[] renames =
        [
            ("ui/almanac/bookmark.json", "\"openMark\": {", "\"openMrk\": {", "ui/almanac/bookmark.json", "\"Tab\"", "openMark"),
            ("ui/dialog/speakerPanel.json", "\"name\": {", "\"title\": {", "ui/dialog/dialogWindow.json", "\"UI_DialogWindow\"",
                "character1Obj/name"),
            ("enemies/poleVaultingZombie/poleVaultingZombie.anim.json", "移动动画", "步行",
                "enemies/poleVaultingZombie/poleVaultingZombie.json", "\"PoleVaultingZombie\"", "\"移动动画\""),
            ("enemies/pogoZombie/pogoZombie.anim.json", "leap", "bound", "enemies/pogoZombie/pogoZombie.json", "\"PogoZombie\"",
                "\"leap\""),
        ];
        foreach ((string file, string text, string renamed, _, _, _) in renames)
        {
            // Every occurrence has to go, since one left over in the defining file could still
            // satisfy the binding.
            copy.ReplaceAll(file, text, renamed);
        }

        IReadOnlyList<string> problems = CheckCommand.FindProblems(GameContent.Open(copy.Root));

        // The place expected is the line in Binder that refers to the name, not the renamed line
        // in File. LineOf may read the copy after the renames because they add and remove no
        // lines.
        Assert.All(renames, rename => Assert.Contains(problems, problem =>
            problem.StartsWith($"{rename.Binder}:{copy.LineOf(rename.Binder, rename.Binding)}: ", StringComparison.Ordinal)
            && problem.Contains(rename.Missing, StringComparison.Ordinal)));
        // A kind that inherits the clips is held to them too.
        Assert.Contains(problems, problem => problem.StartsWith("enemies/jumpZombie/jumpZombie.json:", StringComparison.Ordinal)
            && problem.Contains("\"leap\"", StringComparison.Ordinal));
    }
}
