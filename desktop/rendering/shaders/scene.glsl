#version 330 core

// Every shader begins with this file. SceneUniforms fills the block.
layout(std140) uniform Scene {
    mat4 worldToClip;
    vec4 eye;
    vec4 toSun;
    vec4 sun, fromSky, fromGround, skyTop, haze;
    float fogStart, fogPerUnit, horizonRow, skyPerRow;
};

vec3 skyAt(float row) {
    float height = clamp((row - horizonRow) * skyPerRow, 0.0, 1.0);
    return mix(haze.rgb, skyTop.rgb, height * (height * (1.9 - 1.2 * height) + 0.3));
}

// From 0 where the fog starts to 1 where it ends, and beyond both: it can be interpolated across a triangle.
float wayIntoFog(float depth) {
    return (depth - fogStart) * fogPerUnit;
}

float eased(float share) {
    share = clamp(share, 0.0, 1.0);
    return share * share * (3.0 - 2.0 * share);
}
