// For what lies wholly before the fog, which is nearly half of the work for a pixel.
out vec4 result;

void main() {
    result = premultiplied(shaded(0.0));
}
