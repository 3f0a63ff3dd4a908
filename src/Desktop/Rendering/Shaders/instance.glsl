layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish; // gloss, glow and fog
layout(location = 5) in vec4 rowX;
layout(location = 6) in vec4 rowY;
layout(location = 7) in vec4 rowZ;
layout(location = 8) in vec4 tint;

vec3 worldPosition() {
    vec4 point = vec4(position, 1.0);
    return vec3(dot(rowX, point), dot(rowY, point), dot(rowZ, point));
}
