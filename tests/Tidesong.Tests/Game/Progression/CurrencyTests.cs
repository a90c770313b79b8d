/*
 * Checks how the player's currencies are granted, spent and refilled over time. Power comes back
 * one unit per period up to its cap, counted from a stored clock time, and the money box fills in
 * a similar way once an upgrade has unlocked it. The constructor steps the game once, so each test
 * starts from a running game. Tests then move the time with Wait and call Step, because the refill
 * is credited on a frame.
 */
using System.Numerics;
using Tidesong.Game.Progression.Economy;
using Tidesong.Harness;
using static Tidesong.Tests.Game.Progression.EconomyTables;

namespace Tidesong.Tests.Game.Progression;

public sealed class CurrencyTests : IDisposable
{
    private readonly EconomyWorld game = new();

    public CurrencyTests() => game.Step();

    public void Dispose() => game.Dispose();

    private int Power => game.Player.Power;

    [Fact]
    public void Spending_power_from_the_cap_starts_its_clock_and_a_unit_comes_back_just_after_a_period()
    {
        Assert.Equal(PowerCap, Power);

        game.Player.CostCurrency(CurrencyType.POWER, 1, broadcast: true);
        Assert.Equal(PowerSeconds, game.Player.GetCurrencyCountDown(CurrencyType.POWER), 3);

        // Two frames are held back and Step uses one of them, so the period is still about a frame
        // short and no unit may have come back.
        game.Wait(PowerSeconds - 2 * TestWorld.FrameSeconds);
        game.Step();
        Assert.Equal(PowerCap - 1, Power);

        game.Wait(0.5);
        game.Step();
        Assert.Equal(PowerCap, Power);
    }

    [Fact]
    public void Time_away_is_credited_on_the_first_frame_and_the_part_of_a_period_run_is_kept()
    {
        game.Player.SetCurrency(CurrencyType.POWER, 2, broadcast: false);
        game.Player.CostCurrency(CurrencyType.POWER, 0, broadcast: false);
        game.Player.SetCurrencyRegTime(CurrencyType.POWER, game.Time.GetLocalNow().DateTime);
        game.Step();

        game.Quit();
        // The wait runs between quitting and starting again, so the 1000 seconds pass while the
        // game is closed.
        game.Restart(() => game.Wait(1000));
        game.Step();

        Assert.Equal(PowerCap, Power);
        DateTime now = game.Time.GetLocalNow().DateTime;
        // Of the 1000 seconds, 900 pay for the units that fill power from 2 to the cap, and the
        // remaining 100 stay on the clock. The tolerance covers the frames stepped.
        Assert.Equal(now.AddSeconds(-100), game.Data.currencyRegtimes[CurrencyType.POWER], TimeSpan.FromSeconds(0.1));
    }

    [Fact]
    public void Power_above_its_cap_keeps_its_clock_when_spent_and_fills_back_to_the_cap_at_once()
    {
        game.Player.SetCurrencyRegTime(CurrencyType.POWER, game.Time.GetLocalNow().DateTime.AddHours(-1));
        // Only a forced grant can lift power above its cap of 5, here to 7.
        game.Player.AddCurrency(CurrencyType.POWER, 2, force: true, broadcast: false);
        DateTime clock = game.Data.currencyRegtimes[CurrencyType.POWER];

        game.Player.CostCurrency(CurrencyType.POWER, 3, broadcast: false);
        // 7 - 3 leaves 4, below the cap, yet the clock is not restarted because the spending began
        // above it. The hour already on the clock then pays for the missing unit on the next step.
        Assert.Equal((4, clock), (Power, game.Data.currencyRegtimes[CurrencyType.POWER]));

        game.Step();
        Assert.Equal(PowerCap, Power);
    }

    [Fact]
    public void A_clock_that_went_back_waits_until_it_passes_the_stored_time_again()
    {
        game.Player.CostCurrency(CurrencyType.POWER, 1, broadcast: false);
        // A stored time two hours ahead stands for a device clock that was set back. No unit is
        // credited meanwhile, and the countdown exceeds a full period.
        game.Player.SetCurrencyRegTime(CurrencyType.POWER, game.Time.GetLocalNow().DateTime.AddHours(2));

        game.Step(60);

        Assert.Equal(PowerCap - 1, Power);
        Assert.True(game.Player.GetCurrencyCountDown(CurrencyType.POWER) > PowerSeconds);
    }

    /// <summary>
    /// An unforced grant stops at the cap but does not cut down an amount already above it: power
    /// stays at 7. A grant of 0 succeeds without a change, a negative one is refused even when
    /// forced, and sums beyond int.MaxValue stop there instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.DIAMOND, 50, 10, false, true, 60)]
    [InlineData(CurrencyType.DIAMOND, 50, 0, false, true, 50)]
    [InlineData(CurrencyType.DIAMOND, 50, -1, true, false, 50)]
    [InlineData(CurrencyType.FREEBOX, 0, 5, false, true, 1)]
    [InlineData(CurrencyType.POWER, 7, 1, false, true, 7)]
    [InlineData(CurrencyType.POWER, 4, 3, true, true, 7)]
    [InlineData(CurrencyType.DIAMOND, int.MaxValue - 1, 5, true, true, int.MaxValue)]
    [InlineData(CurrencyType.NOTMISS, int.MaxValue, int.MaxValue, false, true, int.MaxValue)]
    public void Grants_respect_the_cap_unless_forced_and_stop_at_the_largest_amount(
        CurrencyType type, int held, int grant, bool force, bool answer, int expected)
    {
        game.Player.SetCurrency(type, held, broadcast: false);
        // This step must leave needSaveData clear, so that the last assertion sees only the effect
        // of the grant.
        game.Step();

        Assert.Equal(answer, game.Player.AddCurrency(type, grant, force, broadcast: true));

        Assert.Equal(expected, game.Player.GetCurrency(type));
        Assert.Equal(expected != held, game.Player.needSaveData);
    }

    [Fact]
    public void A_cost_larger_than_the_amount_empties_it_and_diamonds_spent_are_counted()
    {
        game.Player.CostCurrency(CurrencyType.DIAMOND, 80, broadcast: false);
        game.Player.CostBigCurrency(BigCurrencyType.GOLD, 1000, broadcast: false);

        Assert.Equal((0, BigInteger.Zero), (game.Player.Diamond, game.Player.Gold));
        // The whole cost of 80 is counted, not just the diamonds that were held.
        Assert.Equal(80, game.Player.GetGameData(GameDatas.CostDiamond));
    }

    [Fact]
    public void The_money_box_fills_only_once_unlocked_and_by_its_upgrades_yield_up_to_its_cap()
    {
        game.Wait(3600);
        game.Step();
        Assert.Equal(BigInteger.Zero, game.Player.MoneyBox);
        // Until it is unlocked, the money box has no clock time of its own and counts from
        // DateTime.MinValue, so its countdown is 60 seconds less all the time since then.
        double sinceEver = (game.Time.GetLocalNow().DateTime - DateTime.MinValue).TotalSeconds;
        Assert.Equal(60 - sinceEver, game.Player.GetBigCurrencyCountDown(BigCurrencyType.MONEYBOX), 0);

        game.Player.AddLvUpData(LvUpType.GoldTime);
        Assert.Equal(30, game.Player.GetBigCurrencyRegTime(BigCurrencyType.MONEYBOX));
        game.Wait(95);
        game.Step();
        // 95 seconds hold three whole periods of 30, each yielding 5. The hour below would yield
        // far more, but the box stops at 50.
        Assert.Equal(new BigInteger(15), game.Player.MoneyBox);

        game.Wait(3600);
        game.Step();
        Assert.Equal(new BigInteger(50), game.Player.MoneyBox);
    }

}
