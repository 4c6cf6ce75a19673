out vec4 result;

void main() {
    result = fill * eased(0.5 - distanceToBox() / form.w);
}
