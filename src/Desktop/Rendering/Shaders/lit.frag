#include sky.glsl
uniform sampler2D shadowMap;
uniform sampler2D baseMap;
uniform vec3 towardsSun;
uniform vec3 sunlight;
uniform vec3 shade;
uniform vec2 fogRange; // start, and one over the length
uniform float solid;

in vec3 fromEye;
in vec3 worldNormal;
in vec3 shadowPoint;
in vec4 paint;
flat in vec4 surface;
#ifdef TEXTURED
in vec2 texturePoint;
#endif
out vec4 pixel;

const float SHADOW_STRENGTH = 0.8;
const float SHADOW_ONSET = 130.0; // a shadow is full once its caster is a quarter of a unit above
const float SHADOW_BIAS = 0.001;

// The map holds how much of a texel is covered, and the covering's height times that share. Both can be blurred.
float shadow() {
    vec2 map = texture(shadowMap, shadowPoint.xz).rg;
    return clamp((map.g - map.r * (shadowPoint.y + SHADOW_BIAS)) * SHADOW_ONSET, 0.0, map.r);
}

void main() {
    vec4 base = paint;
#ifdef TEXTURED
    base *= texture(baseMap, texturePoint);
#endif
    vec3 n = normalize(worldNormal);
    float nearness = inversesqrt(dot(fromEye, fromEye));
    vec3 toEye = -fromEye * nearness;
    float facing = abs(dot(n, toEye));

    float sun = smoothstep(-0.35, 0.88, dot(n, towardsSun)) * (1.0 - SHADOW_STRENGTH * shadow());
    // Pale things turn cool in the shade; strong colours deepen instead, or yellow would go muddy.
    float chroma = max(base.r, max(base.g, base.b)) - min(base.r, min(base.g, base.b));
    vec3 ambient = mix(shade, shade.g * (0.62 + 0.5 * base.rgb), chroma) * (0.88 + 0.12 * n.y + 0.12 * facing);
    vec3 lit = base.rgb * mix(mix(ambient, sunlight, sun), vec3(1.0), surface.y);

#ifdef GLOSSY
    float glint = max(dot(n, normalize(towardsSun + toEye)), 0.0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    float rim = 1.0 - facing;
    rim *= rim * rim * (1.0 - n.y * n.y);
    lit += surface.x * (0.55 * glint * sun * sunlight + 0.45 * rim * fogColor);
#endif

    float fog = clamp((1.0 / nearness - fogRange.x) * fogRange.y, 0.0, 1.0) * surface.z;
    lit = mix(lit, skyAt(-toEye.y) * surface.w, fog * fog * (3.0 - 2.0 * fog));
    // Premultiplied, so that see-through and additive surfaces share one blend mode.
    float alpha = max(base.a, solid);
    pixel = vec4(lit * alpha, alpha * surface.w);
}
