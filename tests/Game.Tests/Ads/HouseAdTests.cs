/*
 * Checks the choice of house ads over three full rounds of turns, for a scene outside the
 * minigames and for each attraction's own scene.
 */
using Content;

namespace Game.Tests;

public sealed class HouseAdTests
{
    [Fact]
    public void AnAdNeverOffersTheMinigameInPlayAndInTurnOffersEveryOther()
    {
        var turns = Enumerable.Range(0, 3 * AdSubject.All.Length).ToArray();
        Poster[] Offered(Scene playing) => [.. turns.Select(turn => AdSubject.For(turn, playing).Poster).Distinct()];

        // This scene belongs to no attraction, so nothing is left out.
        Assert.Equal(AdSubject.All.Length, Offered(new Scene("Home", () => [])).Length);
        foreach (var attraction in Attractions.All)
        {
            var offered = Offered(attraction.Scene);
            Assert.DoesNotContain(attraction, offered);
            Assert.Equal(AdSubject.All.Length - 1, offered.Length);
        }
    }
}
