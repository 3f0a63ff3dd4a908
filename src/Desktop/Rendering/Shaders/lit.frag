#include sky.glsl
#include light.glsl
uniform sampler2D shadowMap;
uniform sampler2D baseMap;
uniform vec2 fogRange; // start, and one over the length
uniform float solid;

in vec3 fromEye;
in vec4 paint;
flat in vec3 surface;
#ifdef TEXTURED
in vec2 texturePoint;
#endif
out vec4 pixel;

#ifdef BACKDROP
const float HAZE = 0.12;

// Scenery was lit at its vertices.
vec3 light(vec3 base, vec3 toEye) {
    return mix(base, fogColor, HAZE * surface.z);
}
#else
in vec3 worldNormal;
in vec3 shadowPoint;

const float SHADOW_STRENGTH = 0.8;
const float SHADOW_ONSET = 130.0; // a shadow is full once its caster is a quarter of a unit above
const float SHADOW_BIAS = 0.001;

// The map holds how much of a texel is covered, and the covering's height times that share. Both can be blurred.
float shadow() {
    vec2 map = texture(shadowMap, shadowPoint.xz).rg;
    return clamp((map.g - map.r * (shadowPoint.y + SHADOW_BIAS)) * SHADOW_ONSET, 0.0, map.r);
}

vec3 light(vec3 base, vec3 toEye) {
    vec3 n = normalize(worldNormal);
    float facing = abs(dot(n, toEye));
    float sun = sunOn(n) * (1.0 - SHADOW_STRENGTH * shadow());
    vec3 lit = lighten(base, n, sun, facing, surface.y);
#ifdef GLOSSY
    float glint = max(dot(n, normalize(towardsSun + toEye)), 0.0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    float rim = 1.0 - facing;
    rim *= rim * rim * (1.0 - n.y * n.y);
    lit += surface.x * (0.55 * glint * sun * sunlight + 0.45 * rim * fogColor);
#endif
    return lit;
}
#endif

void main() {
    vec4 base = paint;
#ifdef TEXTURED
    base *= texture(baseMap, texturePoint);
#endif
    float range = length(fromEye);
    vec3 toEye = fromEye * (-1.0 / range);
    float fog = clamp((range - fogRange.x) * fogRange.y, 0.0, 1.0) * surface.z;
    vec3 lit = mix(light(base.rgb, toEye), skyAt(-toEye.y), fog * fog * (3.0 - 2.0 * fog));
    float alpha = max(base.a, solid);
    pixel = vec4(lit * alpha, alpha);
}
