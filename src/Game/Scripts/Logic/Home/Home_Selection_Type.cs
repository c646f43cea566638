namespace Game;

/// <summary>The entries of the home list. The remote configuration knows them by these names.</summary>
public enum Home_Selection_Type
{
    EasyObby = 0,
    TheFloorIsLava = 1,
    Korrin = 2,
}
