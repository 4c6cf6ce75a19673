// Marks the depth of only the solid parts of a figure.
void main() {
    if (figure().a < 0.8)
        discard;
}
