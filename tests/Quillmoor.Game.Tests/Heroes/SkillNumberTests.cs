/*
 * Pins the boundary of the chance rolls: with the chance set to exactly the value the dice will
 * draw, the at-most rolls succeed and the plain ones fail.
 */
namespace Quillmoor.Game.Tests.Heroes;

public sealed class SkillNumberTests
{
    [Fact]
    public void AnAtMostChanceComesUpOnADrawEqualToItAndAPlainOneDoesNot()
    {
        var (kept, draw) = (Dice.Rules, new Dice(7).Value());
        var numbers = new SkillNumbers(new RebirthAttribute { values = [new(draw, false), new(3, false)] });
        T Roll<T>(Func<SkillNumbers, T> roll)
        {
            // Reseeding before every roll makes it draw the same value that was read from seed 7
            // above.
            Dice.Rules = new Dice(7);
            return roll(numbers);
        }

        Assert.Equal((true, 3), (Roll(row => row.RollsAtMost()), Roll(row => row.RolledExtraAtMost())));
        Assert.Equal((false, 0), (Roll(row => row.Rolls()), Roll(row => row.RolledExtra())));
        Assert.False(default(SkillNumbers).RollsAtMost());
        Dice.Rules = kept;
    }
}
