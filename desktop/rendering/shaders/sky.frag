out vec4 result;

void main() {
    result = vec4(skyAt(gl_FragCoord.y), 1.0);
}
