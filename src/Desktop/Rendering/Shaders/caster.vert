#include instance.glsl
uniform mat4 toShadowMap;
out float height;

void main() {
    vec3 point = (toShadowMap * vec4(worldPosition(), 1.0)).xyz;
    height = point.y;
    gl_Position = vec4(point.xz * 2.0 - 1.0, 0.0, 1.0);
}
