layout(location = 0) in vec4 clipPosition;
layout(location = 1) in vec4 cornerPlace;
layout(location = 2) in vec4 cornerForm;
layout(location = 3) in vec4 cornerFill;
layout(location = 4) in vec4 cornerOutline;
layout(location = 5) in float cornerReach;

out vec4 place;
flat out vec4 form;
out vec4 fill;
out vec4 outline;
flat out float reach;

// The interface has no depth, so no fog reaches it.
vec4 premultiplied(vec4 color) {
    float fog = clipPosition.w == 1.0 ? 0.0 : eased(wayIntoFog(clipPosition.w));
    return vec4(mix(color.rgb, haze.rgb, fog), 1.0) * color.a * (1.0 - fog * fog);
}

void main() {
    place = cornerPlace;
    form = cornerForm;
    fill = premultiplied(cornerFill);
    outline = premultiplied(cornerOutline);
    reach = cornerReach;
    gl_Position = clipPosition;
}
