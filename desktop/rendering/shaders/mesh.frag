in vec4 color;
in vec4 surface;
in vec3 halfway;
in vec3 chevron;
out vec4 result;

void main() {
    float glint = max(dot(surface.xyz, halfway), 0.0) * inversesqrt(dot(surface.xyz, surface.xyz) * dot(halfway, halfway));
    glint *= glint;
    glint *= glint;
    glint *= glint;
    float sheen = glint * glint;
    sheen *= sheen;
    vec3 shown = mix(color.rgb, vec3(1.0), min((glint * 0.12 + sheen * 0.85) * surface.w, 1.0));

    float phase = chevron.y + abs(chevron.x) * 0.6;
    float stripe = clamp((abs(fract(phase) - 0.5) - 0.3) / max(fwidth(phase), 1e-4) + 0.5, 0.0, 1.0);
    shown = mix(shown, vec3(1.0), stripe * chevron.z);

    // Fading into the sky behind it, not into one colour, lets a tall thing arrive without popping up.
    shown = mix(shown, skyAt(gl_FragCoord.y), fogAt(1.0 / gl_FragCoord.w));
    result = vec4(shown, 1.0) * color.a;
}
