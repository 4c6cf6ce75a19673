in vec4 color;
in vec4 surface;
in vec4 view;

// The colour of a mesh at this pixel, washed towards white by its highlight and by the given share.
vec3 shaded(float paleness) {
    float glint = max(dot(surface.xyz, view.xyz), 0.0);
    glint = glint * glint / (dot(surface.xyz, surface.xyz) * dot(view.xyz, view.xyz));
    glint *= glint;
    glint *= glint;
    float sheen = glint * glint;
    return mix(color.rgb, vec3(1.0), min((glint * 0.12 + sheen * sheen * 0.85) * surface.w + paleness, 1.0));
}

// Fading into the sky behind it, not into one colour, lets a tall thing arrive without popping up.
vec3 fogged(vec3 shown) {
    return mix(shown, skyAt(gl_FragCoord.y), eased(view.w));
}

vec4 premultiplied(vec3 shown) {
    return vec4(shown, 1.0) * color.a;
}
