in vec2 chevron;
out vec4 result;

void main() {
    float phase = chevron.y + abs(chevron.x) * 0.6;
    float stripe = clamp((abs(fract(phase) - 0.5) - 0.3) / max(fwidth(phase), 1e-4) + 0.5, 0.0, 1.0);
    result = premultiplied(fogged(shaded(stripe * 0.45)));
}
