uniform vec3 towardsSun;
uniform vec3 sunlight;
uniform vec3 shade;

float sunOn(vec3 normal) {
    return smoothstep(-0.35, 0.88, dot(normal, towardsSun));
}

// facing: how squarely the surface meets the eye. glow: how far it ignores the light.
vec3 lighten(vec3 base, vec3 normal, float sun, float facing, float glow) {
    // Pale things turn cool in the shade; strong colours deepen instead, or yellow would go muddy.
    float chroma = max(base.r, max(base.g, base.b)) - min(base.r, min(base.g, base.b));
    vec3 ambient = mix(shade, shade.g * (0.62 + 0.5 * base), chroma) * (0.88 + 0.12 * normal.y + 0.12 * facing);
    return base * mix(mix(ambient, sunlight, sun), vec3(1.0), glow);
}
