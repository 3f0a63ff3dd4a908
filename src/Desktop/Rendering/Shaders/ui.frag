uniform sampler2D picture;
uniform float straightAlpha;

in vec2 texturePoint;
in vec4 paint;
flat in vec2 style;
#ifdef FOGGED
in vec4 haze;
#endif
out vec4 pixel;

void main() {
    vec4 texel = texture(picture, texturePoint);
    texel.rgb *= mix(1.0, texel.a, straightAlpha);
    // A distance field is cut over about one pixel, however large it is drawn.
    float letter = clamp((texel.a - style.x) / max(fwidth(texel.a), 0.002) + 0.5, 0.0, 1.0);
    texel = style.x > 0.0 ? vec4(letter * min(texel.a * 16.0, 1.0)) : style.x < 0.0 ? texel.aaaa : texel;

    pixel = texel * vec4(paint.rgb, 1.0) * paint.a;
    vec3 drained = dot(pixel.rgb, vec3(0.24, 0.44, 0.1)) + vec3(0.13, 0.15, 0.22) * pixel.a;
    pixel.rgb = mix(pixel.rgb, drained, style.y);
#ifdef FOGGED
    pixel.rgb = mix(pixel.rgb, haze.rgb * pixel.a, haze.a);
#endif
}
