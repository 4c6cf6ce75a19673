layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;

layout(location = 3) in vec3 right;
layout(location = 4) in vec3 up;
layout(location = 5) in vec3 forward;
layout(location = 6) in vec3 origin;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 finish;   // gloss, glow, flash, fog
layout(location = 9) in vec3 stripes;  // offset, then how many to a unit

out vec4 color;
out vec4 surface;  // the normal, then the gloss
out vec4 view;     // halfway between the eye and the sun, then the way into the fog
out vec2 chevron;  // the place in periods

const vec3 LUMA = vec3(0.3, 0.55, 0.15);

vec3 unscaled(vec3 axis) {
    return axis / max(dot(axis, axis), 1e-12);
}

void main() {
    vec3 place = origin + mat3(right, up, forward) * position;
    vec3 facing = normalize(mat3(unscaled(right), unscaled(up), unscaled(forward)) * normal);
    vec3 toEye = normalize(eye.xyz - place);
    vec4 own = paint * tint;
    float gloss = finish.x * (1.0 - finish.y);

    vec3 light = mix(fromGround.rgb, fromSky.rgb, facing.y * 0.5 + 0.5) + sun.rgb * max(dot(facing, toSun.xyz), 0.0);

    // Plastic lets light in, so its shaded side turns richer instead of grey.
    vec3 hue = own.rgb / max(max(own.r, own.g), max(own.b, 0.01));
    vec3 lit = own.rgb * light * mix(vec3(1.0), hue, clamp(1.0 - dot(light, LUMA), 0.0, 1.0) * 0.7);

    // The sky glances off the rim, but not off floors, which are always seen at a slant.
    float rim = 1.0 - max(dot(facing, toEye), 0.0);
    lit += haze.rgb * (rim * rim * rim * 0.3 * gloss * (1.0 - facing.y * facing.y));

    color = vec4(mix(mix(lit, own.rgb, finish.y), vec3(1.0), finish.z * 0.85), own.a);
    surface = vec4(facing, gloss);
    chevron = position.xz * stripes.z + stripes.xy;
    gl_Position = worldToClip * vec4(place, 1.0);
    view = vec4(normalize(toEye + toSun.xyz), wayIntoFog(gl_Position.w) * finish.w);
}
