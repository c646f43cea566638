#ifdef BEHIND_SCENE
// A sign over a scene that was drawn smaller than the window: the window holds no depths, so the sign looks up the scene's.
uniform sampler2D sceneDepth;
uniform vec2 sceneScale;
#endif

void hideBehindScene()
{
#ifdef BEHIND_SCENE
    if (gl_FragCoord.z > texelFetch(sceneDepth, ivec2(gl_FragCoord.xy * sceneScale), 0).r)
        discard;
#endif
}
