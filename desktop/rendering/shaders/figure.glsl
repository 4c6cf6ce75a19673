uniform sampler2D atlas;

in vec4 place;      // the point as measured from the figure's middle, then its place in the atlas
flat in vec4 form;  // a box's half size and corner radius, then the width of its outline or of a shadow's edge
in vec4 fill;
in vec4 outline;
flat in float reach;  // of the figure's distance field; 0 for a box

float distanceToBox() {
    vec2 beyond = abs(place.xy) - form.xy + form.z;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - form.z;
}

// The premultiplied colour of a box, glyph or shape at this pixel.
vec4 figure() {
    vec4 steps = vec4(dFdx(place.xy), dFdy(place.xy));
    float pixel = sqrt(dot(steps, steps) * 0.5);

    // Measured from the outline's outer edge. A tiny figure must still have faded out where its field ends.
    bool isBox = reach == 0.0;
    float outside = isBox ? distanceToBox() : (1.0 - 2.0 * texture(atlas, place.zw).r) * reach - form.w;
    float perPixel = 1.0 / max(isBox ? pixel : min(pixel, (reach - form.w) * 1.8), 1e-6);

    float covered = clamp(0.5 - outside * perPixel, 0.0, 1.0);
    float filled = clamp(0.5 - (outside + form.w) * perPixel, 0.0, 1.0);
    return fill * filled + outline * (covered - filled);
}
