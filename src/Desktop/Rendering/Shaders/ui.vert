layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 finish; // cut and grey, as in UiVertex
uniform mat4 viewProjection;

out vec2 texturePoint;
out vec4 paint;
flat out vec2 style;

#ifdef FOGGED
#include sky.glsl
uniform vec3 eye;
uniform vec2 fogRange; // start, and one over the length
out vec4 haze;
#endif

void main() {
    texturePoint = uv;
    paint = color;
    style = finish;
#ifdef FOGGED
    vec3 fromEye = position - eye;
    float fog = (length(fromEye) - fogRange.x) * fogRange.y;
    haze = vec4(skyAt(normalize(fromEye).y), smoothstep(0.0, 1.0, fog));
#endif
    gl_Position = viewProjection * vec4(position, 1.0);
}
