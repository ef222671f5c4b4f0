/*
 * Shows a grade by lighting star nodes cumulatively: setting StarLv to 2 lights the first and
 * second and hides the third. The field's starting 1 touches no node; only the setter does.
 */
namespace Starbloom.Plants;

/// <summary>The badge that shows a plant's star grade.</summary>
public sealed class StarGradeEft : Component
{
    [Bind] private Node firstStar = null!;
    [Bind] private Node secondStar = null!;
    [Bind] private Node thirdStar = null!;
    [Bind] private SortingGroup stars = null!;
    private int starLv = 1;

    public int StarLv
    {
        get => starLv;
        set
        {
            starLv = value;
            firstStar.Active = value >= 1;
            secondStar.Active = value >= 2;
            thirdStar.Active = value >= 3;
        }
    }

    public void SetSort(int order) => stars.Order = order;
}
