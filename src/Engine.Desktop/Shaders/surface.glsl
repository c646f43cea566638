// What a surface's vertices hand to its pixels. A software renderer pays for every value, so each variant declares only its own.
VARYING vec4 color;
#ifdef PIXEL_LIT
VARYING vec3 worldPosition;
VARYING vec3 worldNormal;
VARYING vec2 glossAndGlow;
flat VARYING vec4 overlay;
#elif defined SHADOWED
VARYING vec3 shadedColor;
#endif
#ifdef PIXEL_FOG
VARYING vec2 fog;
#endif
#ifdef SHADOWED
VARYING vec3 shadowPoint;
#endif
#ifdef TEXTURED
VARYING vec2 uv;
#endif

uniform vec3 surface;  // x: glow, y: 1 if two-sided, z: 0 if additive
