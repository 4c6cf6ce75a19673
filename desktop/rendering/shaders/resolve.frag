// Averages the world's samples. Unlike a blit, this works whatever the window's pixel format.
uniform sampler2DMS world;
in vec2 share;
out vec4 result;

void main() {
    ivec2 pixel = ivec2(share * vec2(textureSize(world)));
    vec4 sum = texelFetch(world, pixel, 0) + texelFetch(world, pixel, 1) +
        texelFetch(world, pixel, 2) + texelFetch(world, pixel, 3);
    result = vec4(sum.rgb / 4.0, 1.0);
}
