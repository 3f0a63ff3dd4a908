// Halves a picture that was drawn at twice its size, and stores it as textures are: top row first, straight alpha.
uniform sampler2D source;
uniform vec2 reach;
in vec2 point;
out vec4 pixel;

void main() {
    vec2 at = vec2(point.x, 1.0 - point.y);
    vec4 middle = texture(source, at);
    // A clear pixel takes its neighbours' colour, so that filtering does not give the picture a dark fringe.
    vec2 other = vec2(reach.x, -reach.y);
    vec4 around = texture(source, at + reach) + texture(source, at - reach)
        + texture(source, at + other) + texture(source, at - other);
    vec4 weighted = middle + around * 0.001;
    pixel = vec4(weighted.rgb / max(weighted.a, 1e-6), middle.a);
}
