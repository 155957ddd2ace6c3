/*
 * Plays five horse races in a row at the entertainment centre and, through the message of the
 * closing Assert.Fail, lists the frames each race took beside the race's own RaceFrames.
 */
using Kasaba.Finance;
using Kasaba.Tests.City;
namespace Kasaba.Tests.Finance;
public class ScratchTests
{
    [Fact]
    public void Race()
    {
        var game = new LocationsGame();
        game.ArriveOn(2);
        game.Tap("Entertainment");
        game.Choose(1);
        var race = game.Host.Find<SliderSpeed>("HorseRace");
        game.Gm.Money = 100000;
        var s = "";
        for (int i = 0; i < 5; i++) {
        game.Host.Run(1);
        Assert.True(race.red1.IsShown);
        race.PlayGame1();
        var f = 0;
        while (race.IsRacing) { game.Host.Frame(); f++; }
        s += f + "/" + race.RaceFrames + " ";
        }
        Assert.Fail(s);
    }
}
