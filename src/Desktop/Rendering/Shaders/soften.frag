uniform sampler2D source;
uniform vec2 reach;
in vec2 point;
out vec4 pixel;

const float BORDER = 0.05;

void main() {
    vec2 other = vec2(reach.x, -reach.y);
    vec4 sum = texture(source, point + reach) + texture(source, point - reach)
        + texture(source, point + other) + texture(source, point - other);
    // Shadows fade out towards the edge of the map instead of ending on a line.
    vec2 inside = clamp((min(point, 1.0 - point) - 2.0 * reach) / BORDER, 0.0, 1.0);
    pixel = sum * (0.25 * inside.x * inside.y);
}
