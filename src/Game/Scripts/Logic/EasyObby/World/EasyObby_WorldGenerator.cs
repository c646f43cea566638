/*
 * Answers a load request by destroying the previous world and building the one at the current
 * index. Build spawns a pad and a stage for each stage prefab, has LayOut place them, then
 * registers them in EasyObby_WorldStatic. Only after that does Rebuild announce the end of
 * loading, so listeners find the new pads and stages there.
 */
namespace Game;

/// <summary>Builds the current world as its child: pad, stage, pad, stage, in a chain that turns where the world says.</summary>
public sealed class EasyObby_WorldGenerator : Component
{
    /// <summary>The template stays loaded for as long as the root lives.</summary>
    public static async FrameTask<T> SpawnObjectAsync<T>(AssetReference<GameObject> template, Transform root) where T : class
    {
        var prefab = await template.Load().BindTo(root.GameObject).Loaded(root.GameObject.LifeToken);
        return prefab.Create(root, worldPositionStays: false).Require<T>();
    }

    protected override void OnWake() => this.Listen<Event_EasyObby_LoadWorldStart>(_ => Rebuild().Forget());

    private async FrameTask Rebuild()
    {
        GameObject.DestroyChildren();
        await Build(EasyObby_Static.WorldIndex);
        await Wait.NextFrame(LifeToken);
        EasyObby_Static.IsPlaying = true;
        StaticBus<Event_EasyObby_LoadWorldEnd>.Post(null);
    }

    private async FrameTask Build(int worldIndex)
    {
        var config = FactoryEasyObby.WorldConfigs[worldIndex];
        // Stays inactive until LayOut has run, so the pieces are not shown at their unplaced
        // poses.
        var world = GameObject.Add(new GameObject($"World_{worldIndex + 1}").Inactive());
        // One pad per stage prefab: LayOut indexes both arrays with the same number.
        var padLoads =
            Array.ConvertAll(config.StagePrefabs, _ => SpawnObjectAsync<EasyObby_Checkpoint>(config.CheckpointPrefab, world.Transform));
        var stageLoads = Array.ConvertAll(config.StagePrefabs, stage => SpawnObjectAsync<EasyObby_Stage>(stage, world.Transform));
        await Wait.All(padLoads);
        await Wait.All(stageLoads);

        var pads = Array.ConvertAll(padLoads, load => load.Result);
        var stages = Array.ConvertAll(stageLoads, load => load.Result);
        LayOut(pads, stages, config.StageTurns);
        world.SetActive(true);
        Sky.Current = config.Skybox;
        EasyObby_WorldStatic.Construct(pads, stages);
    }

    private static void LayOut(EasyObby_Checkpoint[] pads, EasyObby_Stage[] stages, EasyObby_WorldConfig.Turn[] turns)
    {
        var (position, rotation) = (Vector3.Zero, Quaternion.Identity);
        for (int i = 0; i < stages.Length; i++)
        {
            var (pad, stage) = (pads[i], stages[i]);
            // Turns add up along the course: Right at index 1 and Left at index 3 give stages 1
            // and 2 a yaw of 90, and stage 3 a yaw of 0.
            rotation *= Quaternion.Euler(0, turns.Where(turn => turn.Index == i).Sum(turn => YawOf(turn.Direction)), 0);
            pad.Transform.SetPose(position, rotation);
            pad.Construct(i);

            // Half the pad's depth plus half the stage's, so that they meet edge to edge. A pad 4
            // deep and a stage with a Z extent of 10 lie 12 apart; with zero offsets the next pad
            // is 12 further on.
            var middleToMiddle = Vector3.Forward * (FactoryEasyObby.CheckpointSize.Z / 2 + stage.Bounds.Extents.Z);
            stage.Transform.SetPose(pad.Transform.TransformPoint(middleToMiddle - stage.StartPointOffset), rotation);
            position = stage.Transform.TransformPoint(stage.EndPointOffset + middleToMiddle);
            stage.CombineMeshes();
        }
    }

    private static float YawOf(Direction direction) => direction switch
    {
        Direction.Right => 90,
        Direction.Left => -90,
        _ => 0,
    };
}
