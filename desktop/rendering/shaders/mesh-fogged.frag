out vec4 result;

void main() {
    result = premultiplied(fogged(shaded(0.0)));
}
