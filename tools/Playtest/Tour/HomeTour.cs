/*
 * Photographs the home screen, then the trials list a second after its card is clicked.
 */
namespace Playtest;

internal sealed class HomeTour : ITour
{
    public IEnumerable<Stop> Stops =>
    [
        new("home", visit =>
        {
            visit.ArriveHome();
            visit.Shot("home");
            visit.Run.Click(Content.Attractions.Trials.Title);
            visit.Run.Seconds(1);
            visit.Shot("home-trials");
        }),
    ];
}
