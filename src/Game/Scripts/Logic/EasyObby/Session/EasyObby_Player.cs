/*
 * Creates the player hidden, shows it on the saved pad once a world has loaded, and hides it again
 * for the next load. Every change of pad, by walking, skipping or entering, passes through
 * RecordCheckpoint, which saves and celebrates only real progress. The saved index in the world's
 * data is the reference for entering, skipping and the arrow.
 */
namespace Game;

/// <summary>Makes the player, puts it into each world, and records and celebrates its progress.</summary>
public sealed class EasyObby_Player : Behaviour
{
    private const int FirstRatingCheckpoint = 10;
    private const int RatingSpacing = 5;

    /// <summary>The arrow over the next pad.</summary>
    internal GameObject _tutorialIndicator = null!;

    internal GameObject _playerPrefab = null!;

    private EasyObby_Character _easyObbyCharacter = null!;

    private static int SavedIndex => EasyObby_Static.WorldData.CheckpointIndex;

    protected override void OnWake()
    {
        var character = _playerPrefab.Create().GetInChildren<Character>()!;
        _easyObbyCharacter = character.GameObject.Add<EasyObby_Character>();
        _easyObbyCharacter.EventCheckpointChanged += RecordCheckpoint;
        character.EventDie += () => AdsHelper.ShowInterstitialBreak(AdsPlacement.EasyObby_Die);
        character.GameObject.SetActive(false);

        this.Listen<Event_EasyObby_LoadWorldStart>(_ => character.GameObject.SetActive(false));
        this.Listen<Event_EasyObby_LoadWorldEnd>(_ => EnterWorld());
        this.Listen<Event_EasyObby_CheckpointSkip>(_ => Skip());
    }

    protected override void OnStart() => LogHelper.EasyObby_Checkpoint(EasyObby_Static.WorldIndex, SavedIndex);

    private void EnterWorld()
    {
        _easyObbyCharacter.GameObject.SetActive(true);
        _easyObbyCharacter.ReviveAt(EasyObby_WorldStatic.GetCheckpoint(SavedIndex)!);
        Player.Instance!.CameraManager.ResetPositionAndRotation();
        // Needed here because returning to the saved pad makes RecordCheckpoint leave before it
        // updates the arrow.
        UpdateTutorialIndicator();
    }

    private void Skip()
    {
        // The rewarded ad may end when the world is already finished or the next is still loading.
        if (!EasyObby_Static.IsPlaying) return;

        // Reviving on the next pad also records it, through the pad-changed event. With no pad
        // left, the skip finishes the world.
        if (EasyObby_WorldStatic.GetCheckpoint(SavedIndex + 1) is { } next) _easyObbyCharacter.ReviveAt(next);
        else EasyObby_Static.GoToNextWorld();
    }

    private void RecordCheckpoint()
    {
        var pad = _easyObbyCharacter.CheckpointCurrent!;
        // Entering a world or reviving at a pad sets one already saved; leaving here avoids
        // repeating the effects, the log and the ads.
        if (SavedIndex >= pad.Index) return;

        EasyObby_Static.WorldData.UpdateCheckpointIndex(pad.Index);
        DataEasyObby.Save();
        pad.PlayFX();
        UpdateTutorialIndicator();
        LogHelper.EasyObby_Checkpoint(DataEasyObby.WorldIndex, pad.Index);

        // Pads 10, 15, 20 and so on ask for a rating instead of an ad. Others, such as 12, may
        // show an interstitial once the remote threshold is reached.
        if (pad.Index >= FirstRatingCheckpoint && pad.Index % RatingSpacing == 0)
        {
            RatingHelper.Show();
        }
        else if (pad.Index >= RemoteConfig.CONFIG.easyObbyCheckpointShowInter && AdsHelper.IsInterstitialOKToShow())
        {
            AdsHelper.ShowInterstitial(AdsPlacement.EasyObby_Checkpoint);
        }
    }

    private void UpdateTutorialIndicator()
    {
        var next = EasyObby_WorldStatic.GetCheckpoint(SavedIndex + 1);
        _tutorialIndicator.SetActive(next != null);
        if (next == null || EasyObby_WorldStatic.GetCheckpoint(SavedIndex) is not { } reached) return;

        // Points the arrow along the line from the reached pad to the next, so it shows the
        // direction of travel.
        var way = (next.Transform.Position - reached.Transform.Position).Normalized;
        _tutorialIndicator.Transform.SetPose(next.Transform.Position, Quaternion.LookRotation(way));
    }
}
