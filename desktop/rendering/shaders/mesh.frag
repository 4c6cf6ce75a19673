out vec4 result;

void main() {
    result = shaded(0.0);
}
