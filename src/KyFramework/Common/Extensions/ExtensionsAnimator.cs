namespace KyFramework;

public static class ExtensionsAnimator
{
    /// <summary>The clip's length in seconds; 0 if the animator has no such clip.</summary>
    public static float GetLength(this Animator animator, string clipName) =>
        animator.Controller?.Clips.FirstOrDefault(clip => clip.Name == clipName)?.Length ?? 0;
}
