// The colour of the sky in a direction. Fog fades into this very colour, so land never shows an edge against the sky.
uniform vec3 fogColor;
uniform vec3 skyColor;

vec3 skyAt(float elevation) {
    // The chase camera looks down, so the sky starts to deepen a little under the horizon.
    float rise = clamp((elevation + 0.075) / 0.3, 0.0, 1.0);
    return mix(fogColor, skyColor, rise * (2.0 - rise) * min(rise * 4.0, 1.0));
}
