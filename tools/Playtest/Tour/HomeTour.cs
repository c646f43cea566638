namespace Playtest;

internal sealed class HomeTour : ITour
{
    public IEnumerable<Stop> Stops =>
    [
        new("home", visit =>
        {
            visit.ArriveHome();
            visit.Shot("home");
        }),
    ];
}
