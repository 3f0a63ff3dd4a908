#include sky.glsl
uniform vec3 forward;
uniform vec3 right;
uniform vec3 up;
in vec2 point;
out vec4 pixel;

void main() {
    vec2 offset = point * 2.0 - 1.0;
    pixel = vec4(skyAt(normalize(forward + right * offset.x + up * offset.y).y), 1.0);
}
