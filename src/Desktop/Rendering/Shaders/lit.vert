#include instance.glsl
#include light.glsl
uniform mat4 viewProjection;
uniform mat4 toShadowMap;
uniform vec3 eye;
uniform vec2 textureScale;

out vec3 fromEye;
#ifndef BACKDROP
out vec3 worldNormal;
out vec3 shadowPoint;
#endif
out vec4 paint;
flat out vec3 surface;
#ifdef TEXTURED
out vec2 texturePoint;
#endif

// Looking the shadow up a little off the surface keeps a caster from shading itself.
const float SHADOW_LIFT = 0.12;

void main() {
    vec3 world = worldPosition();
    vec3 scaleSquared = rowX.xyz * rowX.xyz + rowY.xyz * rowY.xyz + rowZ.xyz * rowZ.xyz;
    vec3 n = normal / max(scaleSquared, 1e-10);
    n = normalize(vec3(dot(rowX.xyz, n), dot(rowY.xyz, n), dot(rowZ.xyz, n)));
    fromEye = world - eye;
    paint = color * tint;
#ifdef BACKDROP
    paint.rgb = lighten(paint.rgb, n, sunOn(n), abs(dot(n, normalize(fromEye))), finish.y);
#else
    worldNormal = n;
    shadowPoint = (toShadowMap * vec4(world + n * SHADOW_LIFT, 1.0)).xyz;
#endif
    surface = finish.xyz;
#ifdef TEXTURED
    texturePoint = uv * textureScale;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}
